namespace Tarvolo.Games.Disco;

/// <summary>Announces itself with a closing ring, and can be collected once it has landed.</summary>
internal sealed class DiscoStar(Collider collider, Animator animator) : Component
{
    // In tiles. The reach is generous, since keys steer in only eight directions.
    private const float Reach = 0.55f, Width = 1.4f;

    private readonly List<Action> _onStarCollected = [];

    public Vector2 Position => Node.Position;
    public bool IsActive => collider.Enabled;
    public bool IsCollected { get; private set; }

    public static DiscoStar Add(Node node, float tileSize)
    {
        var collider = node.Ordered(DiscoOrder.Stars)
            .Attach(new CircleCollider(tileSize * Reach) { IsTrigger = true, CollidesWith = DiscoDancerController.Layer });
        var width = tileSize * Width;
        var ring = node.Add("Ring").WithSprite("disco/star-ring", width).With(new Spin(120f));
        var landed = node.Add("Landed").Faded(0f);
        landed.Add("Rays").WithSprite("disco/star-rays", width * 2f).With(new Spin(-40f));
        landed.Add("Figure").WithSprite("disco/star", width)
            .Swaying(9f, DiscoShow.BeatSeconds * 2f).Pulsing(0.06f, DiscoShow.BeatSeconds);

        return node.Attach(new DiscoStar(collider, node.Attach(new Animator
        {
            ["Announce"] = new Clip().Scale(ring, (0f, 2.6f), (0.8f, 1f, Ease.Out)).Fade(ring, (0f, 0f), (0.2f, 1f)),
            ["StarCreate"] = new Clip()
                .Fade(ring, (0f, 1f), (0.15f, 0f)).Fade(landed, (0f, 1f))
                .Scale(landed, (0f, 0.7f), (0.08f, 1.35f, Ease.Out), (0.35f, 1f, Ease.Overshoot)),
        })));
    }

    public void InitDate(DiscoSettings settings, Action onCollected)
    {
        AddCallbackOnCollected(onCollected);
        collider.Enabled = false;
        animator.Play("Announce");
        After(settings.DelayToActiveStar, () =>
        {
            collider.Enabled = true;
            animator.Play("StarCreate");
        });
    }

    /// <summary>An action is kept once, however often it is added: a bot that waits on the star asks in every step.</summary>
    public void AddCallbackOnCollected(Action action)
    {
        if (!_onStarCollected.Contains(action))
            _onStarCollected.Add(action);
    }

    public void StarCollected()
    {
        IsCollected = true;
        _onStarCollected.ForEach(action => action());
        _onStarCollected.Clear();
        Node.Destroy();
    }

    // All who touch it in one step bank; but a slow frame holds a second step before the star is gone.
    protected override void OnFixedUpdate()
    {
        if (IsCollected)
            collider.Enabled = false;
    }
}
