/*
 * Plays the chosen PawsSound through the path that SoundLibrary gives for it.
 */
using Tarvolo.Sounds.Games;

namespace Tarvolo.Sounds.Tools.SoundEvents;

public sealed class SoundEventPaws : SoundEventBase
{
    public void PublishSoundEvent(PawsSound eventType) => Play(SoundLibrary.Event(eventType));
}
