/*
 * Lets a scene play a common sound, either the one given at construction or one named in the call;
 * None stays silent.
 */
namespace Tarvolo.Sounds.Tools.SoundEvents;

public sealed class SoundEventCommon(CommonGameEventSoundType commonType = CommonGameEventSoundType.UiForward) : SoundEventBase
{
    public void PublishCommonSoundEvent() => PublishSoundEvent(commonType);

    public void PublishSoundEvent(CommonGameEventSoundType eventType)
    {
        if (eventType != CommonGameEventSoundType.None)
            Play(SoundLibrary.Event(eventType));
    }
}
