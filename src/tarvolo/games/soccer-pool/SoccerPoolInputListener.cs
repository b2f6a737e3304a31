/*
 * Turns the start of a drag into a world point and takes the current seat's nearest disc, if close
 * enough, as AimedPlayer, which the game logic reads as its shooter.
 */
using Tarvolo.Games.Shots;

namespace Tarvolo.Games.SoccerPool;

/// <summary>A drag begins near one of the seat's own discs, and shoots that one.</summary>
internal sealed class SoccerPoolInputListener(SoccerPoolGameCoreLogic coreLogic) : ShotInputListener(coreLogic.Settings)
{
    public SoccerPoolPlayer? AimedPlayer { get; set; }

    public override void ForceReset()
    {
        base.ForceReset();
        AimedPlayer = null;
    }

    protected override bool TryBeginAt(Vector2 screenPoint)
    {
        var point = Camera.Main!.ScreenToWorld(screenPoint);
        var nearest = coreLogic.CurrentPlayers.MinBy(player => player.Position.DistanceTo(point))!;
        // At exactly the limit the drag is refused, and any earlier choice is cleared.
        var isNear = nearest.Position.DistanceTo(point) < coreLogic.Settings.Input.MaxDistanceForConnectToPlayerInMeters;
        AimedPlayer = isNear ? nearest : null;
        return isNear;
    }
}
