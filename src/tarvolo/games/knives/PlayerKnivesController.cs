/*
 * Hands out one seat's knives for a wood, one at a time, and keeps the result of each.
 * FillKnivesSet starts a set, ThrowKnife releases the ready knife and readies the next, and
 * RegisterResult records how a throw ended. The core logic reads IsFinished after each result to
 * learn when the wood is done.
 */
using CircleState = Tarvolo.Games.Knives.CirclesUiZone.CircleState;

namespace Tarvolo.Games.Knives;

/// <summary>One seat's stack of knives.</summary>
/// <param name="knifeOrigin">Makes a knife of this seat under a node.</param>
internal sealed class PlayerKnivesController(Func<Node, Knife> knifeOrigin, CirclesUiZoneManager uiIndicators) : Component
{
    /// <summary>Lets the wood arrive first.</summary>
    private const float FillDelay = 0.45f;

    /// <summary>
    /// One entry for each knife of the current set: Full until its result is known, then Mark if it
    /// stuck or Empty if it bounced.
    /// </summary>
    private readonly List<CircleState> _resultInfo = [];
    private KnivesGameCoreLogic _coreLogic = null!;
    private int _playerId;
    private Knife? _activeKnife;
    private float _cooldownTimer;

    public CirclesUiZoneManager UiIndicators => uiIndicators;
    public bool IsActive { get; private set; }

    /// <summary>Those still to be readied.</summary>
    public int KnivesLeft { get; private set; }

    public bool LastKnifeWasUsed { get; private set; }
    /// <summary>
    /// After the last throw _activeKnife still holds the thrown knife, so LastKnifeWasUsed is what
    /// stops a second throw, until the next set is filled.
    /// </summary>
    public bool CanThrow => _activeKnife is not null && _cooldownTimer <= 0f && !LastKnifeWasUsed;

    /// <summary>Every knife has stuck or bounced: one in flight has its point still to come.</summary>
    public bool IsFinished => LastKnifeWasUsed && !_resultInfo.Contains(CircleState.Full);

    public void Init(KnivesGameCoreLogic coreLogic, int playerId) =>
        (_coreLogic, _playerId, IsActive) = (coreLogic, playerId, true);

    public void Hide()
    {
        UiIndicators.HideAll();
        IsActive = false;
        Node.Active = false;
    }

    public void FillKnivesSet(int count) => After(FillDelay, () =>
    {
        LastKnifeWasUsed = false;
        KnivesLeft = count;
        SpawnNewActiveKnife();
        _resultInfo.Clear();
        _resultInfo.AddRange(Enumerable.Repeat(CircleState.Full, count));
        UiIndicators.UpdateInfo(_resultInfo);
    });

    public void ThrowKnife()
    {
        if (!CanThrow)
            return;
        // Read before the next knife is readied, which lowers KnivesLeft. With two knives
        // remaining, KnivesLeft is 1 here; read afterwards it would be 0, and the last knife could
        // never be thrown.
        LastKnifeWasUsed = KnivesLeft == 0;
        _activeKnife!.Activate();
        SpawnNewActiveKnife();
    }

    public void RegisterResult(int knifeIndex, bool isStuck)
    {
        _resultInfo[knifeIndex] = isStuck ? CircleState.Mark : CircleState.Empty;
        UiIndicators.UpdateInfo(_resultInfo);
    }

    protected override void OnUpdate()
    {
        if (IsActive && _coreLogic.State == KnivesGameCoreLogic.GameState.InGame)
            _cooldownTimer -= Time.Delta;
    }

    private void SpawnNewActiveKnife()
    {
        if (KnivesLeft <= 0)
            return;
        KnivesLeft--;
        _activeKnife = knifeOrigin(Node);
        // KnivesLeft doubles as the index into the results: a set of 4 is numbered 3, 2, 1, 0.
        _activeKnife.Init(_coreLogic, _playerId, _coreLogic.KnifeIndex++, KnivesLeft);
        _activeKnife.GetReady();
        _cooldownTimer = _coreLogic.Settings.KnifeThrowCooldown;
    }
}
