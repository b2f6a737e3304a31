using CircleState = Tarvolo.Games.Knives.CirclesUiZone.CircleState;

namespace Tarvolo.Games.Knives;

/// <summary>A seat's column of circles, one to a knife.</summary>
/// <param name="tray">Lies under the circles, and is as long as those that show.</param>
internal sealed class CirclesUiZoneManager(IReadOnlyList<CirclesUiZone> zones, Node tray) : Component
{
    private const float TrayWidth = 1.14f;

    public IReadOnlyList<CirclesUiZone> Zones => zones;

    public void HideAll() => UpdateInfo([]);

    public void UpdateInfo(IReadOnlyList<CircleState> states)
    {
        for (var i = 0; i < zones.Count; i++)
            zones[i].SetState(i < states.Count ? states[i] : CircleState.Hidden);

        tray.Active = states.Count > 0;
        if (!tray.Active)
            return;
        var (first, last) = (zones[0].Place, zones[states.Count - 1].Place);
        tray.At((first + last) / 2f).Sized(TrayWidth, TrayWidth + first.DistanceTo(last));
    }

    protected override void OnCreated() => HideAll();
}
