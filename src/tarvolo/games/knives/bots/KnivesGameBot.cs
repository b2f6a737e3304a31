/*
 * Plays one seat by watching a zone at the wood's rim. Update runs in one of two modes: while a
 * hesitation is running it only counts that down and then throws, otherwise it counts the waiting
 * time and checks for a gap at intervals. Throws take the same path as a button press, so the
 * controller's cooldown binds bots too.
 */
namespace Tarvolo.Games.Knives.Bots;

/// <summary>Waits for a gap in front of its seat, and settles for a narrower one as its patience runs out.</summary>
internal sealed class KnivesGameBot
{
    private const float TimeWithoutActionLimit = 7f;
    private const float ShortestHesitation = 0.05f;

    private readonly List<Collider> _overlapping = [];
    private readonly KnivesGameCoreLogic _coreLogic;
    private readonly KnivesSettings.BotSettings _botSettings;
    private readonly int _controllerIndex;
    private readonly Collider _smallCollider;
    private readonly Collider _bigCollider;
    /// <summary>
    /// Above zero while a throw is decided but delayed; the gap is not checked again in that time.
    /// </summary>
    private float _timerBeforeThrow;
    private float _checkCooldown;
    private float _timeWithoutAction;

    public KnivesGameBot(KnivesGameCoreLogic coreLogic, int controllerIndex, Collider smallCollider, Collider bigCollider)
    {
        (_coreLogic, _controllerIndex, _smallCollider, _bigCollider) = (coreLogic, controllerIndex, smallCollider, bigCollider);
        _botSettings = coreLogic.Settings.GetBotSettings(coreLogic.GameData.BotsDifficultyLevel);
        ReactOnNewWood();
    }

    public void ReactOnNewWood() => _checkCooldown = _botSettings.NoThrowNewWoodColldown;

    public void Update()
    {
        if (_timerBeforeThrow > 0f)
        {
            _timerBeforeThrow -= Time.Delta;
            if (_timerBeforeThrow <= 0f)
                Throw();
            return;
        }

        _checkCooldown -= Time.Delta;
        _timeWithoutAction += Time.Delta;
        // Past this limit the bot throws without looking for a gap.
        if (_timeWithoutAction >= TimeWithoutActionLimit)
            Throw();
        else if (_checkCooldown <= 0f && _timeWithoutAction >= _botSettings.MinimalDelayBetweenKnives)
            LookForGap();
    }

    private void LookForGap()
    {
        _checkCooldown = _botSettings.CheckCooldown;
        var zone = _timeWithoutAction > _botSettings.NoThrowTimeForChooseSmallCheckZone ? _smallCollider : _bigCollider;
        Physics.OverlapCollider(zone, _overlapping);
        if (_overlapping.Exists(static collider => collider.Node.Get<KnifeStaticTrigger>() is not null))
            return;
        _timerBeforeThrow = Rng.Rules.Range(0f, _botSettings.InaccuracyInSeconds);
        // Also catches a draw of exactly 0, which Update would not count down, so the throw would
        // be lost.
        if (_timerBeforeThrow < ShortestHesitation)
            Throw();
    }

    private void Throw()
    {
        _timerBeforeThrow = -1f;
        _coreLogic.ReactOnClick(_controllerIndex);
        // The wait starts over even if the controller refused the throw.
        _timeWithoutAction = 0f;
    }
}
