using Tarvolo.Games.Common;
using Tarvolo.Games.Sumo;

namespace Tarvolo.Playtest.Pilots;

/// <summary>Charges the nearest wrestler, but makes for the middle when he is far off or the rope is near.</summary>
[Plays(GameType.Sumo)]
internal sealed class SumoPilot : RunnerPilot<SumoGameCoreLogic>
{
    private const float SafeRadius = SumoScene.RingRadius - 1.1f;
    private const float WidestEscape = 45f;
    private const float LongestCharge = 4.6f;
    private const float SympathySpread = 0.05f;

    private float[] _sympathies = [];

    public override bool IsWorthAPicture => Logic.IsInGame
        && Logic.Players.Any(player => player is { IsAlive: true, TimeFromLastConnectionWithSomebody: > 0.06f and < 0.1f });

    protected override BaseRotationRunPlayerBody Me => Logic.Players[Seat.Index];

    protected override Vector2 Target =>
        Logic.Players.Where(other => other != Me && other.IsAlive).MinBy(Remoteness)?.Position ?? Vector2.Zero;

    public override string? FindFault() =>
        Logic.IsInGame && Logic.Players.Count(player => player.IsAlive) < 2 ? "a round goes on with nobody to fight" : null;

    protected override void OnCreated() => _sympathies = [.. Seats.All.Select(_ => Error(SympathySpread))];

    protected override Vector2 ChooseRun()
    {
        var toEnemy = SeenTarget - Me.Position;
        var isCornered = Me.Position.Length() > SafeRadius && toEnemy.AngleTo(-Me.Position) > WidestEscape;
        return isCornered || toEnemy.Length() > LongestCharge
            ? -Me.Position
            : toEnemy.Normalized * (toEnemy.Length() - SumoScene.WrestlerRadius);
    }

    // At the start all neighbours are equally near, and everybody would pick on the first seat.
    private float Remoteness(SumoPlayer other) => other.Position.DistanceTo(Me.Position) + _sympathies[other.PlayerId - 1];
}
