namespace Tarvolo.Games.Snake;

/// <summary>One lethal piece of a snake: its head, a segment or its tail.</summary>
/// <param name="animator">Has the states "Idle" and "Die".</param>
internal sealed class SnakeBodyPart(Sprite renderer, Collider collider, SnakeKillTrigger trigger, Animator animator) : Component
{
    /// <summary>From this delay on, a dead part stays for good.</summary>
    private const float NeverFades = 999f;

    private readonly int _startSortingOrder = renderer.Node.Order;

    public SnakeKillTrigger Trigger => trigger;

    /// <summary>Comes and goes with the part's own collider.</summary>
    public Collider? SecondaryCollider { get; set; }

    /// <summary>Lays the part under those nearer the head.</summary>
    public void Init(int index, Color color)
    {
        renderer.Node.Order = _startSortingOrder - index;
        Init(color);
    }

    public void Init(Color color)
    {
        renderer.Paint = color;
        EnableColliders(true);
        Node.Active = true;
        animator.Play("Idle");
    }

    public void CustomMove(Vector2 position, Vector2 lookAt)
    {
        Node.Up = (lookAt - Node.Position).Normalized;
        Node.Position = position;
    }

    /// <summary>The part stays lethal until it fades.</summary>
    public void Kill(Color color, float fadeDelay)
    {
        renderer.Paint = color;
        if (fadeDelay < NeverFades)
            After(fadeDelay, Fade);
    }

    private void Fade()
    {
        EnableColliders(false);
        animator.Play("Die");
    }

    private void EnableColliders(bool enabled)
    {
        collider.Enabled = enabled;
        SecondaryCollider?.Enabled = enabled;
    }
}
