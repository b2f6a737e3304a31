namespace Tarvolo.Games.Birds;

/// <summary>The spike slots of one side wall, from the bottom up.</summary>
/// <param name="outward">The direction from the field into the wall.</param>
internal sealed class SpikeRow(IReadOnlyList<SpikeZone> zones, Vector2 outward) : Component
{
    private const float IntroShift = 2f;
    private const float IntroRaisedSeconds = 0.2f;
    private const float IntroLoweringSeconds = 0.4f;

    /// <summary>This many slots at each end are too near the floor or the ceiling to send a bot to.</summary>
    private const int EndSlots = 2;

    private readonly List<SpikeZone> _dangerZones = [];
    private readonly List<SpikeZone> _safeZones = [];
    private readonly List<int> _untaken = [];
    private readonly bool[] _isChosen = new bool[zones.Count];

    public IReadOnlyList<SpikeZone> Zones => zones;
    public IReadOnlyList<SpikeZone> DangerZones => _dangerZones;

    /// <summary>The free run first, then the other slots without a spike.</summary>
    public IReadOnlyList<SpikeZone> SafeZones => _safeZones;

    public void Begin()
    {
        _safeZones.Add(zones[Rng.Rules.Range(1, zones.Count - 1)]);
        Run(Intro());
    }

    /// <summary>Draws a new free run and new spikes, and says whether any slot moved.</summary>
    public bool Rearrange(BirdsSettings.SpikesLevelSettings level)
    {
        var spikes = Math.Min(level.Count, zones.Count);
        var freeRun = Math.Min(level.ForceFreeLine, zones.Count - spikes);
        var freeFrom = Rng.Rules.Range(0, zones.Count - freeRun + 1);
        _dangerZones.Clear();
        _safeZones.Clear();
        _untaken.Clear();
        Array.Clear(_isChosen);
        for (var slot = 0; slot < zones.Count; slot++)
        {
            if (slot >= freeFrom && slot < freeFrom + freeRun)
                _safeZones.Add(zones[slot]);
            else
                _untaken.Add(slot);
        }
        for (; spikes > 0; spikes--)
        {
            var slot = _untaken.PickRandom();
            _untaken.Remove(slot);
            _isChosen[slot] = true;
            if (slot >= EndSlots && slot < zones.Count - EndSlots)
                _dangerZones.Add(zones[slot]);
        }
        foreach (var slot in _untaken)
            _safeZones.Add(zones[slot]);
        return MoveSpikes();
    }

    private bool MoveSpikes()
    {
        var moved = false;
        for (var slot = 0; slot < zones.Count; slot++)
        {
            moved |= zones[slot].IsActive != _isChosen[slot];
            if (_isChosen[slot])
                zones[slot].Show();
            else
                zones[slot].Hide();
        }
        return moved;
    }

    /// <summary>Runs every slot through its animations inside the wall, which leaves them all lowered.</summary>
    private IEnumerable<Wait> Intro()
    {
        Node.Position += outward * IntroShift;
        foreach (var zone in zones)
            zone.Show();
        yield return Wait.Seconds(IntroRaisedSeconds);
        foreach (var zone in zones)
            zone.Hide();
        yield return Wait.Seconds(IntroLoweringSeconds);
        Node.Position -= outward * IntroShift;
    }
}
