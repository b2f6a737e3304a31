/*
 * Sweeps a scarf with a word on it across the HUD for a goal or at full time. The constructor
 * builds the pieces once, hidden under the HUD's root, and keeps those that change between
 * showings. Both public methods choose colours and a facing and pass them to Show, which applies
 * them and starts the one clip. That clip switches the root off as its last step, so callers have
 * nothing to hide.
 */
namespace Tarvolo.Games.Football;

/// <summary>A scarf in a team's colours that sweeps across the view with a word on it.</summary>
public sealed class GoalBanner
{
    private const float Length = 1900f;
    private const float Tilt = 6f;

    private readonly Node _root;
    private readonly Node _upright;
    private readonly Shape _cloth;
    private readonly Shape _hem;
    private readonly LocalizedText _text;
    private readonly Animator _animator;

    public GoalBanner(SeatHud hud)
    {
        _root = hud.Root.Add("GoalBanner").Hidden();
        var scarf = _root.Add("Scarf");
        scarf.Add("Shadow").At(0f, -18f).Sized(Length, 330f).WithShape(Palette.Shadow);
        _hem = scarf.Add("Hem").Sized(Length, 320f)
            .Attach(new Shape(Color.White) { OutlineColor = Palette.Ink, OutlineWidth = 8f });
        _cloth = scarf.Add("Cloth").Sized(Length, 250f)
            .Attach(new Shape(Color.White) { OutlineColor = Palette.Ink, OutlineWidth = 6f });
        scarf.Add("Knit").Sized(Length, 240f).WithTiles("football/knit", 240f);
        _upright = scarf.Add("Upright");
        var word = _upright.Add("Word").At(0f, 8f).Sized(900f, 0f)
            .WithText("Football_Goal", Palette.Outlined(200f, Palette.Cream));
        _text = word.Get<LocalizedText>()!;
        _animator = _root.Attach(new Animator
        {
            ["Goal"] = new Clip()
                .X(scarf, (0f, -Length), (0.25f, -30f, Ease.Out), (1.25f, 30f, Ease.Linear), (1.5f, Length, Ease.In))
                .Scale(word, (0.12f, 0f), (0.45f, 1f, Ease.Overshoot), (1.25f, 1.08f))
                .At(1.5f, () => _root.Active = false),
        });
    }

    public void ShowGoal(int teamId, int playersCount)
    {
        // Seat 4 partners seat 1 only in a game of four: with three players LastSeatOf(1, 3)
        // returns 1 again, and the hem falls back to cream.
        var partnerId = Teams.LastSeatOf(teamId, playersCount);
        var hem = partnerId == teamId ? Palette.Cream : Seats.Of(partnerId).Color;
        Show("Football_Goal", Seats.Of(teamId).Color, hem, teamId == Teams.First ? 0f : 180f);
    }

    public void ShowFullTime() => Show("Football_FullTime", Palette.Violet, Palette.Cream, 0f);

    // The scarf turns to face its team, but the word stays upright for all who share the screen.
    private void Show(string key, Color cloth, Color hem, float facing)
    {
        (_text.Key, _cloth.Color, _hem.Color) = (key, cloth, hem);
        _root.Turned(facing + Tilt).Active = true;
        // For the second team the root turns by 186 degrees and this node by -180, which leaves
        // the word only the tilt of 6.
        _upright.Turned(-facing);
        _animator.Play("Goal");
    }
}
