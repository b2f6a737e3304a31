/*
 * Lays one saucer with a hidden fish for each point needed, then shows as many fish as the seat
 * has points. The list runs in score order, so an index below the score means a visible fish.
 */
namespace Tarvolo.Games.Paws;

/// <summary>An arc of saucers beside a paw, one for each point that it takes to win.</summary>
internal sealed class FishTally
{
    private const float Radius = 8.05f;
    private const float FirstAngle = 1f, WidestStep = 10f, Sweep = 42f;
    private const float SaucerWidth = 1.3f;

    private readonly List<Node> _fish = [];

    public FishTally(Node node, Seat seat, int scoreForWin)
    {
        // Three points keep the widest step, 10 degrees, while six give 42 / 6 = 7. The width
        // shrinks with the step so that neighbouring saucers do not overlap.
        var step = MathF.Min(WidestStep, Sweep / scoreForWin);
        var width = MathF.Min(SaucerWidth, Radius * step * Maths.ToRadians);
        for (var i = 0; i < scoreForWin; i++)
        {
            var place = seat.Corner * Vector2.FromAngle(FirstAngle + step * (scoreForWin - i - 0.5f)) * Radius;
            var saucer = node.Add("Saucer").At(place).WithSprite("paws/saucer", width, seat.Color);
            saucer.PopIn(0.2f + 0.3f * i / scoreForWin);
            _fish.Add(saucer.Add("Fish").Hidden().WithSprite("paws/saucer-full", width, seat.Color));
        }
    }

    public void Show(int score)
    {
        foreach (var (index, fish) in _fish.Index())
        {
            if (index < score && !fish.Active)
                fish.PopIn();
            else if (index >= score && fish.Active)
                fish.PopOut();
        }
    }
}
