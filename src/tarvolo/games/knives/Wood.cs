/*
 * Turns a wood, holds the knives stuck in it and plays its arrival and departure. Init readies it
 * for a round and starts the "Show" clip, which registers the wood's own knives as it ends;
 * ConnectKnife then adds thrown ones. Hide plays the burst and switches the node off at its end.
 * The knives hang under _knivesRoot, which alone is rotated, so they turn with it while the node
 * itself stays still.
 */
namespace Tarvolo.Games.Knives;

/// <summary>A turning target with the knives stuck in it.</summary>
internal sealed class Wood : Component
{
    public const float Radius = 4.7f;

    /// <summary>Over before the first knife is readied, since only then do the wood's own knives count.</summary>
    private const float ShowSeconds = 0.4f;

    private const float CrackSeconds = 0.08f;
    private const float HideSeconds = 0.6f;

    private readonly KnifeSpacing _spacing = new();
    /// <summary>
    /// Both the wood's own knives, marked by player id 0, and the thrown ones, which last only
    /// until the next Init.
    /// </summary>
    private readonly List<Knife> _knives;
    private readonly Node _knivesRoot;
    private readonly Animator _animator;
    private KnivesGameCoreLogic _coreLogic = null!;
    private float _cycleProgress;

    /// <summary>
    /// The clips only store their callbacks here, so _coreLogic may still be null; Init sets it
    /// before either clip plays. "Show" also undoes what "Hide" left behind, by joining the pieces
    /// and restoring opacity and scale.
    /// </summary>
    public Wood(Node node, Timber timber, float[] knifeAngles)
    {
        _knivesRoot = node.Add("KnivesRoot");
        _knives = [.. knifeAngles.Select(angle => Knife.Add(_knivesRoot, angle))];
        Look = node.Attach(new WoodLook(node, timber, _knivesRoot));
        _animator = node.Attach(new Animator
        {
            ["Show"] = new Clip().Track(Scatter, (0f, 0f)).Fade(node, (0f, 1f))
                .Scale(node, (0f, 0.05f), (ShowSeconds, 1f, Ease.Overshoot)).At(ShowSeconds, SetUpOwnKnives),
            ["Hide"] = new Clip().Scale(node, (0f, 1f), (CrackSeconds, 1.08f, Ease.Out))
                .At(CrackSeconds, () => _coreLogic.Show.PlayBurstEffect(timber))
                .Track(Scatter, (CrackSeconds, 0f), (HideSeconds, 1f, Ease.Out))
                .Fade(node, (HideSeconds * 0.6f, 1f), (HideSeconds, 0f)).At(HideSeconds, HideForce),
        });
    }

    public required int AnalyticId { get; init; }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public required float RotationSpeed { get; init; }

    /// <summary>The factor on the speed over one cycle, 0 to 1.</summary>
    public required Curve RotationCurve { get; init; }

    /// <summary>
    /// Seconds, and above zero: the frame time is divided by it.
    /// </summary>
    public required float RotationCurveCycleDuration { get; init; }
    /// <summary>
    /// Knives for each player, fewer when more play: 4 × 4, 3 × 6 and 2 × 8 make 16, 18 and 16
    /// throws.
    /// </summary>
    public int KnivesFor4Players { get; init; } = 4;
    public int KnivesFor3Players { get; init; } = 6;
    public int KnivesFor2Players { get; init; } = 8;

    public WoodLook Look { get; }
    public bool Used { get; private set; }

    /// <summary>How many knives came with the wood.</summary>
    public int StartKnives { get; private set; }

    public IReadOnlyList<float> KnifeAngles => _spacing.Angles;
    public float Rotation => _knivesRoot.LocalRotation;
    public float CurrentSpeed => RotationSpeed * RotationCurve.Evaluate(_cycleProgress);

    public int KnivesFor(int playersCount) => playersCount switch
    {
        2 => KnivesFor2Players,
        3 => KnivesFor3Players,
        _ => KnivesFor4Players,
    };

    public void Init(KnivesGameCoreLogic coreLogic)
    {
        // A wood that is drawn again comes back as new.
        foreach (var thrown in _knives.Where(knife => knife.PlayerId != 0))
            thrown.Node.Destroy();
        _knives.RemoveAll(knife => knife.PlayerId != 0);
        _spacing.Clear();

        (_coreLogic, _cycleProgress, Used, StartKnives) = (coreLogic, 0f, true, 0);
        Node.Active = true;
        Look.Wake();
        _animator.Play("Show");
    }

    public void Hide() => _animator.Play("Hide");

    public void HideForce() => Node.Active = false;

    public void ConnectKnife(Knife knife)
    {
        knife.Node.MoveTo(_knivesRoot);
        knife.Node.LocalRotation = _spacing.Fit(knife.Angle, _coreLogic.Settings.MinimalSpaceBetweenKnives);
        // The fitted angle is stored, not the one the knife came in at. With a spacing of 2 and a
        // lone knife at 90, one arriving at 91 is set and stored at 92.
        _spacing.Add(knife.Node.LocalRotation);
        _knives.Add(knife);
    }

    protected override void OnUpdate()
    {
        // Used comes first because a wood that was never drawn has no _coreLogic to ask.
        if (!Used || _coreLogic.State != KnivesGameCoreLogic.GameState.InGame || _coreLogic.ActiveWood != this)
            return;
        // At 4 seconds a cycle, a frame of 0.02 seconds adds 0.005; the remainder wraps the
        // progress at 1.
        _cycleProgress = (_cycleProgress + Time.Delta / RotationCurveCycleDuration) % 1f;
        _knivesRoot.LocalRotation = Maths.Repeat(Rotation + CurrentSpeed * Time.Delta, 360f);
    }

    private void SetUpOwnKnives()
    {
        // The wood's own angles are taken as given, without fitting, so the knife lists must keep
        // them apart.
        foreach (var knife in _knives)
        {
            knife.Init(_coreLogic, playerId: 0, orderIndex: 0, knifeIndex: 0);
            _spacing.Add(knife.Angle);
        }
        StartKnives = _knives.Count;
    }

    private void Scatter(float progress)
    {
        Look.Scatter(progress);
        foreach (var knife in _knives)
            knife.Look.Scatter(progress);
    }
}
