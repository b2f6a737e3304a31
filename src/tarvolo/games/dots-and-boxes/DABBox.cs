/*
 * Shows one box from empty to won to the end of the game. Fill adds the owner's scribble and
 * doodle and fades in the colour, after which OnAnimate makes the doodle blink. ShowResult stops
 * the blinking and sets the final face, and needs a box that has been filled.
 */
namespace Tarvolo.Games.DotsAndBoxes;

/// <summary>A square of the board. Once won it is coloured in, and its owner's doodle moves in.</summary>
internal sealed class DABBox(Shape image) : Component
{
    private const float LerpSpeed = 3.5f;
    private const float DoodleShare = 0.75f;
    private const float DoodleDelay = 0.12f;
    private const float CheerSeconds = 1f;

    private readonly Blink _blink = new();
    private Seat _owner = null!;
    private Sprite _doodle = null!;
    private string _calm = null!;
    private string _happy = null!;
    /// <summary>
    /// Infinity holds OnAnimate back from the doodle, which does not exist before Fill.
    /// </summary>
    private float _blinksFrom = float.PositiveInfinity;

    public void Fill(Seat owner, Color color)
    {
        _owner = owner;
        _calm = $"dots-and-boxes/doodle-{owner.Id}";
        _happy = $"{_calm}-happy";
        _blinksFrom = Time.Now + CheerSeconds;
        Node.Add("Scribble").Faded(0f).WithSprite("dots-and-boxes/scribble", Node.Size.X, owner.Color).FadeTo(1f, 1f / LerpSpeed);
        _doodle = Node.Add("Doodle").Ordered(1).Turned(Rng.Decor.Range(-8f, 8f))
            .Attach(new Sprite(_happy, owner.Color) { Width = Node.Size.X * DoodleShare });
        _doodle.Node.PopIn(DoodleDelay).Wiggle(40f, 0.9f);
        Run(FadeTo(color));
    }

    public void ShowResult(Func<Seat, bool> hasWon)
    {
        // Without this the next blink would replace the face set below.
        _blinksFrom = float.PositiveInfinity;
        _doodle.Art = hasWon(_owner) ? _happy : $"{_calm}-sad";
        if (hasWon(_owner))
            _doodle.Node.Swaying(14f, 0.7f);
    }

    protected override void OnAnimate()
    {
        // The happy art doubles as the one with shut eyes.
        var art = _blink.IsShut ? _happy : _calm;
        if (Time.Now >= _blinksFrom && _doodle.Art != art)
            _doodle.Art = art;
    }

    private IEnumerable<Wait> FadeTo(Color color)
    {
        var from = image.Color;
        for (var t = 0f; t < 1f; t += LerpSpeed * Time.Delta)
        {
            image.Color = Color.Lerp(from, color, t);
            yield return Wait.Frame;
        }
        // The loop stops before it draws a step of 1 or more, after 1 / 3.5, about 0.29 seconds,
        // so the exact colour is set here.
        image.Color = color;
    }
}
