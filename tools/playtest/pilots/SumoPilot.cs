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

    public override bool IsWorthAPicture =>
        Logic.IsInGame && Logic.Players.Any(player => player is { IsAlive: true, TimeFromLastConnectionWithSomebody: > 0.06f and < 0.1f });

    protected override BaseRotationRunPlayerBody Me => Logic.Players[Seat.Index];

    protected override Vector2 Target =>
        Logic.Players.Where(other => other != Me && other.IsAlive).MinBy(other => other.Position.DistanceTo(Me.Position))?.Position
        ?? Vector2.Zero;

    public override string? FindFault() =>
        Logic.IsInGame && Logic.Players.Count(player => player.IsAlive) < 2 ? "a round goes on with nobody to fight" : null;

    protected override Vector2 ChooseRun()
    {
        var toEnemy = SeenTarget - Me.Position;
        var isCornered = Me.Position.Length() > SafeRadius && toEnemy.AngleTo(-Me.Position) > WidestEscape;
        return isCornered || toEnemy.Length() > LongestCharge
            ? -Me.Position
            : toEnemy.Normalized * (toEnemy.Length() - SumoScene.WrestlerRadius);
    }
}
