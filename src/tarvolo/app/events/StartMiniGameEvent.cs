/*
 * Reports a play's start with the common minigame parameters and any special ones.
 */
namespace Tarvolo.Analytics.Events;

public sealed class StartMiniGameEvent : MiniGameEvent
{
    public StartMiniGameEvent(IReadOnlyDictionary<string, object>? specialParameters) => AddAll(specialParameters);

    public override string Name => "start_minigame";
}
