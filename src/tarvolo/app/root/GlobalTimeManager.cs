namespace Tarvolo.SystemRoot;

/// <summary>The session clock.</summary>
public sealed class GlobalTimeManager : Component, IGlobalTimeManager
{
    /// <summary>A shorter absence counts as time in the game.</summary>
    private const float InactiveDurationForDetectFocusPause = 60f;

    private float _launchTime;
    private float _inactiveSum;
    private float _lastFocusSolingTime;

    /// <summary>Forgets whatever happened to the focus before.</summary>
    public void Init()
    {
        _launchTime = _lastFocusSolingTime = Time.Now;
        _inactiveSum = 0f;
    }

    public float GetActiveSessionDuration() => Time.Now - _launchTime - _inactiveSum;

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            _lastFocusSolingTime = Time.Now;
        else if (Time.Now - _lastFocusSolingTime is > InactiveDurationForDetectFocusPause and var gap)
            _inactiveSum += gap;
    }
}
