namespace Tarvolo.Games.Pool;

/// <summary>A pool table on the floorboards of a games room. The balls come with the number of players.</summary>
internal static class PoolScene
{
    public static void Build(Scene scene)
    {
        var camera = scene.AddStage("pool/hall");
        var pockets = PoolTable.Build(scene);
        var hud = SeatHud.Build(scene, SeatControl.TurnMarker);

        scene.Add("Logic").Attach(new PoolGameCoreLogic(hud, pockets, new PoolShow(scene, camera, hud)));
    }
}
