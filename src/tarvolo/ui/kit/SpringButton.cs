namespace Tarvolo.UI.Kit;

/// <summary>A button whose <see cref="Body"/> swells under the mouse, shrinks under a press and pops with a sound.</summary>
public class SpringButton(Action? command) : Button(command)
{
    /// <summary>In canvas units rather than a share, so that a wide button moves no more than a small one.</summary>
    private const float HoverGrowth = 14f;

    private const float PopSpeed = 45f;

    private Spring _swell;

    /// <summary>Holds what is seen, so that the box that takes touches keeps still.</summary>
    public required Node Body { get; init; }

    public CommonGameEventSoundType Sound { get; set; } = CommonGameEventSoundType.UiForward;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _swell = default;
    }

    protected override void OnClick(Pointer pointer)
    {
        if (!Interactable)
            return;
        _swell.Kick(PopSpeed);
        if (Sound != CommonGameEventSoundType.None)
            DiContainer.Resolve<ISoundManager>().PlayEvent(SoundLibrary.Event(Sound));
        base.OnClick(pointer);
    }

    protected override void OnAnimate()
    {
        var target = !Interactable ? 0f : IsPressed ? -0.5f : IsHovered ? 1f : 0f;
        Body.Scale = 1f + _swell.Chase(target) * HoverGrowth / MathF.Max(Node.Size.X, HoverGrowth);
    }
}
