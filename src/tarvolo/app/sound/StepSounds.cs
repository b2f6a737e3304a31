namespace Tarvolo.Sounds;

/// <summary>The footsteps of a whole field: one loop while anybody runs, a second while several do.</summary>
public sealed class StepSounds(ISoundManager sounds, string path)
{
    private readonly SoundLoop _stepSoundMain = new(sounds, path);
    private readonly SoundLoop _stepSoundSecondary = new(sounds, path);

    public void SetRunners(int count)
    {
        _stepSoundMain.Paused = count < 1;
        _stepSoundSecondary.Paused = count < 2;
    }

    public void Stop()
    {
        _stepSoundMain.Stop();
        _stepSoundSecondary.Stop();
    }
}
