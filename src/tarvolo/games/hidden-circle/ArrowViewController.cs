/*
 * Shows one seat's arrow and plays its moods. The node holds the true place and the look beneath
 * it carries the picture, so MoveTo can set the place at once and let the picture lag. The clips
 * move the body inside the look, and so don't disturb that glide. A round runs through ShowAt,
 * MoveTo at each step, React and then Hide, which switches the node off until the next ShowAt.
 */
namespace Tarvolo.Games.HiddenCircle;

/// <summary>A seat's arrow. Its node is at once where the choice is; the picture hurries after it.</summary>
internal sealed class ArrowViewController : Component
{
    private const string ShowArrow = "ShowArrow", HideArrow = "HideArrow", Cheer = "Cheer", Droop = "Droop";
    private const float HideSeconds = 1f;
    private const float HopSeconds = 0.16f;
    private const float Width = 3.3f;

    private readonly ColorType _colorType;
    private readonly Node _look;
    private readonly Sprite _spriteRenderer;
    private readonly Sprite _face;
    private readonly Animator _animator;

    private ArrowViewController(Node node, Seat seat)
    {
        _colorType = ColorType.Player1 + seat.Index;
        _look = node.Add("Look");
        var arrowRotator = _look.Add("Rotator").Scaled(seat.Corner.X, 1f);
        var body = arrowRotator.Add("Body");
        _spriteRenderer = body.Attach(new Sprite(null) { Width = Width });
        _face = body.Add("Face").At(-0.35f, 0f).Attach(new Sprite(null));
        body.Add("Mark").At(0.85f, 0.06f).WithSprite(seat.Mark, 0.95f);

        // Puts the face change into the clip itself, at time 0; Point and HideArrow name no face
        // and keep the last one.
        Clip Mood(string face) => new Clip().At(0f, () => _face.Art = $"hidden-circle/{face}");
        _animator = node.Attach(new Animator
        {
            [ShowArrow] = Mood("arrow-keen").Turn(body, (0f, 0f)).Fade(body, (0f, 0f), (0.12f, 1f))
                .X(body, (0f, 4f), (0.35f, 0f, Ease.Overshoot)).Then("Point"),
            ["Point"] = new Clip().X(body, (0f, 0f), (0.45f, 0.16f), (0.9f, 0f)).Looped(),
            [Cheer] = Mood("arrow-glad").X(body, (0f, 0f)).Turn(body, (0f, 0f), (0.1f, 11f), (0.3f, -11f), (0.4f, 0f)).Looped(),
            [Droop] = Mood("arrow-sad").Turn(body, (0f, 0f), (0.6f, 24f, Ease.Bounce)),
            [HideArrow] = new Clip().X(body, (0f, 0f), (0.3f, 4f, Ease.Windup)).Fade(body, (0.12f, 1f), (0.3f, 0f)),
        });
    }

    public static ArrowViewController Add(Node parent, Seat seat)
    {
        var node = parent.Add($"Arrow{seat.Id}");
        return node.Attach(new ArrowViewController(node, seat));
    }

    public void ShowAt(Vector2 place)
    {
        // Drops a Hide still waiting for its second to pass, which would switch the arrow off
        // again.
        StopRoutines();
        Node.At(place).Active = true;
        _animator.Play(ShowArrow);
    }

    public void MoveTo(Vector2 place)
    {
        // A node moved from y 2 to y 0 would take the picture along; putting the picture back at 2
        // lets it glide down in 0.16 seconds.
        var seenAt = _look.Position;
        Node.At(place);
        _look.Position = seenAt;
        _look.GlideTo(Vector2.Zero, HopSeconds, Ease.Out).Squash(-0.25f);
    }

    public void React(bool isRight) => _animator.Play(isRight ? Cheer : Droop);

    public void Hide()
    {
        if (!Node.Active)
            return;
        _animator.Play(HideArrow);
        // The clip is done after 0.3 seconds, well before the node goes.
        After(HideSeconds, () => Node.Hidden());
    }

    protected override void OnCreated()
    {
        _spriteRenderer.Paint = DiContainer.Resolve<SettingsAssetFacade>()?.ColorLibrary.GetColorByType(_colorType);
        _spriteRenderer.Art = "hidden-circle/arrow";
    }
}
