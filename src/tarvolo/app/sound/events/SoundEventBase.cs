namespace Tarvolo.Sounds.Tools.SoundEvents;

/// <summary>Lets a button or an animation in a scene play a sound.</summary>
public abstract class SoundEventBase : Component
{
    private ISoundManager? _soundManager;

    protected override void OnCreated() => _soundManager = DiContainer.Resolve<ISoundManager>();

    protected void Play(string path) => _soundManager?.PlayEvent(path);
}
