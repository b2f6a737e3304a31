/*
 * Assembles a cat from sprites at its seat's corner and picks its face each frame. Feel stores a
 * passing mood with its time left, and OnAnimate counts that down and weighs it against IsAlert
 * and the blink. Wear must be called to give the fur its art, since the constructor leaves those
 * sprites empty.
 */
namespace Tarvolo.Games.Paws;

/// <summary>The owner of a paw, who watches the plate and shows how it went.</summary>
internal sealed class Cat : Component
{
    private const float WidePupils = 1.3f;

    private readonly Sprite _body;
    private readonly Sprite _tail;
    private readonly Sprite _fur;
    private readonly Sprite _face;
    private readonly Node[] _pupils;
    private readonly Node _crown;
    private readonly Blink _blink = new();
    private string? _mood;
    private float _moodLeft;

    public Cat(Node node, Seat seat)
    {
        // The signs of the corner mirror the body by side and turn it over between the upper and
        // the lower row.
        var body = node.Add("Body").At(seat.Corner * new Vector2(6.55f, 12.1f))
            .Scaled(seat.Corner.X * 0.72f, -seat.Corner.Y * 0.72f);
        _tail = body.Add("Tail").At(-1.6f, -2.6f).Swaying(9f, 1.9f).Add("Fur").At(-1.5f, -1.75f).Attach(new Sprite(null));
        _body = body.Add("Fur").Attach(new Sprite(null));

        var neck = node.Add("Neck").At(seat.Corner * new Vector2(2.55f, 10.3f)).Scaled(0.84f)
            .Turned(-seat.Corner.X * seat.Corner.Y * 7f).Swaying(2f, 3.1f);
        Head = neck.Add("Head").Wiggle(14f * seat.Corner.X, 1f);
        Head.Add("Bib").At(0f, -1.75f).WithSprite("paws/bib", paint: seat.Color);
        _fur = Head.Add("Fur").Attach(new Sprite(null));
        _face = Head.Add("Face").At(0f, -0.52f).Attach(new Sprite(null));
        _pupils = [AddPupil(-1f), AddPupil(1f)];
        _crown = Head.AddCrown(lift: 2.1f, width: 2.8f).Hidden();

        // Both pupils are shifted away from the seat's corner, so the cat looks towards the middle
        // of the stage.
        Node AddPupil(float side) =>
            Head.Add("Pupil").At(new Vector2(side * 0.95f, -0.05f) - seat.Corner * new Vector2(0.07f, 0.14f))
                .WithSprite("paws/pupil");
    }

    public Node Head { get; }

    /// <summary>Something is on the plate. The look is the same for treats and traps.</summary>
    public bool IsAlert { get; set; }

    public void Wear(string skin) =>
        (_body.Art, _tail.Art, _fur.Art) = ($"paws/body-{skin}", $"paws/tail-{skin}", $"paws/head-{skin}");

    public void Cheer(float seconds) => Feel("paws/face-happy", seconds).Punch();

    public void Sulk(float seconds) => Feel("paws/face-cross", seconds).Squash(0.08f);

    public void Reel(float seconds) => Feel("paws/face-dizzy", seconds).Wiggle(22f, 0.9f);

    public void Crown()
    {
        // An infinite time stays infinite as OnAnimate subtracts from it, so the winner keeps
        // smiling unless another mood replaces it.
        Cheer(float.PositiveInfinity);
        _crown.PopIn(0.2f);
    }

    /// <summary>Multiplies the fur's colour, as soot does.</summary>
    public void Stain(Color color) => _fur.Tint = color;

    protected override void OnAnimate()
    {
        _moodLeft -= Time.Delta;
        // A mood wins over a blink, and an alert cat doesn't blink. Null means open eyes, which
        // alone have pupils drawn over them.
        var shutEyes = _moodLeft > 0f ? _mood : _blink.IsShut && !IsAlert ? "paws/face-blink" : null;
        var face = shutEyes ?? (IsAlert ? "paws/face-alert" : "paws/face");
        if (_face.Art != face)
            _face.Art = face;
        foreach (var pupil in _pupils)
            pupil.Scaled(IsAlert ? WidePupils : 1f).Active = shutEyes is null;
    }

    /// <summary>
    /// Replaces a mood that is still running, and returns the head so that the caller can add its
    /// own movement.
    /// </summary>
    private Node Feel(string face, float seconds)
    {
        (_mood, _moodLeft) = (face, seconds);
        return Head;
    }
}
