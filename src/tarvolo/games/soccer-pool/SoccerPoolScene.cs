namespace Tarvolo.Games.SoccerPool;

/// <summary>A toy pitch in a wooden tray, on a child's desk. The discs come with the number of players.</summary>
internal static class SoccerPoolScene
{
    public static void Build(Scene scene)
    {
        var camera = scene.AddStage("soccer-pool/desk");
        var gates = SoccerPoolPitch.Build(scene);
        var hud = SeatHud.Build(scene, SeatControl.TurnMarker);

        scene.Add("Logic").Attach(new SoccerPoolGameCoreLogic(hud, gates, new SoccerPoolShow(scene, camera, hud)));
    }
}
