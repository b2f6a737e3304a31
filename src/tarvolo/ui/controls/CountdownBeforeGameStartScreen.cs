namespace Tarvolo.UI.Controls;

/// <summary>Shows the count before a game. The game times its own start.</summary>
/// <param name="animator">Its state "Start" calls <see cref="SetString"/> from <see cref="Counts"/> down to 0.</param>
/// <param name="soundEvents">The sound of each count, from 0 up.</param>
public sealed class CountdownBeforeGameStartScreen(Label text, Animator animator, string[] soundEvents) : Component
{
    public const int Counts = 3;

    private ISoundManager? _soundManager;

    /// <summary>Counts so that the start word comes after the given time.</summary>
    public void StartCountdown(float seconds)
    {
        animator.Speed = Counts / MathF.Max(seconds, Time.LongestFrame);
        animator.Play("Start");
    }

    public void SetString(int timerLeft)
    {
        text.Text = timerLeft > 0 ? timerLeft.ToString() : Localization.Get("InGame_Go");
        if (soundEvents.ElementAtOrDefault(timerLeft) is { Length: > 0 } path)
            _soundManager?.PlayEvent(path);
    }

    protected override void OnCreated() => _soundManager = DiContainer.Resolve<ISoundManager>();
}
