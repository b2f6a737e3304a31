using CircleState = Tarvolo.Games.Knives.CirclesUiZone.CircleState;

namespace Tarvolo.Games.Knives;

/// <summary>A seat's row of circles, one to a knife.</summary>
internal sealed class CirclesUiZoneManager(IReadOnlyList<CirclesUiZone> zones) : Component
{
    public IReadOnlyList<CirclesUiZone> Zones => zones;

    public void HideAll() => UpdateInfo([]);

    public void UpdateInfo(IReadOnlyList<CircleState> states)
    {
        for (var i = 0; i < zones.Count; i++)
            zones[i].SetState(i < states.Count ? states[i] : CircleState.Hidden);
    }

    protected override void OnCreated() => HideAll();
}
