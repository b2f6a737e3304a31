/*
 * Shows the time left for choosing, but tells nobody when it runs out. InitOnStartGame must come
 * before ShowTimer, as it supplies the duration and the sound manager. ShowTimer starts the
 * CountDown routine for the label, while OnAnimate adds up a separate clock that ShareLeft reads;
 * HideTimer stops the routine.
 */
using System.Globalization;
using Tarvolo.Sounds.Games;

namespace Tarvolo.Games.HiddenCircle;

/// <summary>Counts the choosing time down: whole seconds with a tick each, and the last second in tenths.</summary>
internal sealed class GameTimerView(Node dial, Label timerText) : Component
{
    private const int TenthsPerSecond = 10;

    private static readonly Color HurryColor = Palette.Orange;

    /// <summary>
    /// Eleven ready texts, 0.0 to 1.0, spare the last second a new string each frame.
    /// </summary>
    private static readonly string[] Tenths =
    [
        .. Enumerable.Range(0, TenthsPerSecond + 1)
            .Select(tenths => ((float)tenths / TenthsPerSecond).ToString("f1", CultureInfo.InvariantCulture)),
    ];

    private ISoundManager _soundManager = null!;
    private float _roundDurationConst;
    private float _shownFor;

    public string Text => timerText.Text;
    /// <summary>
    /// With a duration of 10 and 4 seconds shown, this gives 0.6.
    /// </summary>
    public float ShareLeft => Maths.InverseLerp(_roundDurationConst, 0f, _shownFor);

    public void InitOnStartGame(float duration) =>
        (_roundDurationConst, _soundManager) = (duration, DiContainer.Resolve<ISoundManager>());

    public void ShowTimer()
    {
        _shownFor = 0f;
        dial.PopIn();
        Run(CountDown());
    }

    public void HideTimer()
    {
        StopRoutines();
        dial.Hidden();
    }

    protected override void OnAnimate() => _shownFor += Time.Delta;

    private IEnumerable<Wait> CountDown()
    {
        var left = _roundDurationConst;
        timerText.Color = Palette.Cream;
        ShowSeconds(left);
        // From 5 this shows 4, 3, 2 and 1, a second apart, and leaves the last second to the
        // tenths below.
        while (left > 1f)
        {
            yield return Wait.Seconds(1f);
            ShowSeconds(--left);
            _soundManager.PlayEvent(SoundLibrary.Event(Text switch
            {
                "4" => HiddenCircleSound.Tick4,
                "3" => HiddenCircleSound.Tick3,
                "2" => HiddenCircleSound.Tick2,
                _ => HiddenCircleSound.Tick1,
            }));
        }

        timerText.Color = HurryColor;
        while (left >= 0f)
        {
            yield return Wait.Frame;
            left -= Time.Delta;
            // The clamp keeps the index within 0 to 10, also in the last pass, where left has
            // dropped below zero and the text reads 0.0.
            timerText.Text = Tenths[(int)MathF.Round(Maths.Clamp01(left) * TenthsPerSecond)];
        }
    }

    private void ShowSeconds(float seconds)
    {
        timerText.Text = seconds.ToString("N0", CultureInfo.InvariantCulture);
        timerText.Node.Punch(0.35f);
    }
}
