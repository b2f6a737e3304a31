/*
 * Counts frames over a period, either one minigame or a stay in the menus, and turns them into an
 * average rate and a longest frame. StartTrackGame opens a period, OnUpdate first lets the warm-up
 * frames pass and then measures, and SendResults reports the figures as they stand. Init must run
 * before anything can be sent.
 */
namespace Tarvolo.FpsAnalytic;

public sealed class FpsAnalytic : Component, IFpsAnalytic
{
    /// <summary>A period's first frames pay for loading and say nothing about play.</summary>
    private const int FirstFramesForSkip = 30;

    /// <summary>A longer frame means that the application was away.</summary>
    private const float StallSeconds = 2f;

    private IAnalytics? _analytics;
    private GameType _trackingGameType;
    private int _framesAmount;
    private float _trackTimeStart;
    private float _timeWithoutUpdates;
    private float _maxDeltaTime;
    private int _maxDeltaTimeFrameNumber;
    private bool _firstLagsSkipped;

    /// <summary>
    /// IAnalytics has to be registered by now. Until this has run, SendResults does nothing.
    /// </summary>
    public void Init()
    {
        _analytics = DiContainer.Resolve<IAnalytics>();
        StartTrackMeta(force: true);
    }

    public void StartTrackGame(GameType gameType)
    {
        _trackingGameType = gameType;
        _firstLagsSkipped = false;
        Reset();
    }

    public void StartTrackMeta(bool force)
    {
        if (force || _trackingGameType != GameType.None)
            StartTrackGame(GameType.None);
    }

    public void SendResults() => _analytics?.SendEvent(new FpsStatInGameEvent(
        _trackingGameType, GetCurrentAverageFps(), _maxDeltaTime, _maxDeltaTimeFrameNumber, _framesAmount));

    public float GetCurrentAverageFps()
    {
        // Stalls are taken off the elapsed time: 600 frames in 13 seconds with one 3-second stall
        // give 600 / 10 = 60.
        var measured = Time.RealNow - _trackTimeStart - _timeWithoutUpdates;
        // During the warm-up the answer is 0, as it is when no time has been measured.
        return _firstLagsSkipped && measured > 0f ? _framesAmount / measured : 0f;
    }

    /// <summary>
    /// Leaves the warm-up flag alone, so calling this by itself restarts the figures without
    /// skipping frames again.
    /// </summary>
    public void Reset()
    {
        _framesAmount = _maxDeltaTimeFrameNumber = 0;
        _maxDeltaTime = _timeWithoutUpdates = 0f;
        _trackTimeStart = Time.RealNow;
    }

    protected override void OnUpdate()
    {
        // Counts warm-up frames too, until the reset at the thirtieth starts the measured count
        // from 0.
        _framesAmount++;
        if (_firstLagsSkipped)
        {
            Measure(Time.RealDelta);
        }
        else if (_framesAmount >= FirstFramesForSkip)
        {
            _firstLagsSkipped = true;
            Reset();
        }
    }

    private void Measure(float frameTime)
    {
        // A stall is kept out of the average's time, yet it can still become the longest frame
        // below.
        if (frameTime > StallSeconds)
            _timeWithoutUpdates += frameTime;
        // On a tie the earlier frame keeps its number.
        if (frameTime > _maxDeltaTime)
            (_maxDeltaTime, _maxDeltaTimeFrameNumber) = (frameTime, _framesAmount);
    }
}
