/*
 * Assembles the game's scene: every side and tower shares one show, which itself needs the camera
 * and the timer's node, and the core logic is attached last because it takes the finished parts;
 * play begins only with its StartGame.
 */
namespace Tarvolo.Games.BrickBreaker;

/// <summary>A square neon arena between two stands, with a cannon on each corner.</summary>
internal static class BrickBreakerScene
{
    public static void Build(Scene scene)
    {
        var camera = scene.AddStage("brick-breaker/hall");
        var hud = SeatHud.Build(scene, SeatControl.PressButton);
        hud.AddHint("BrickBreaker_Hint", y: 252f);
        hud.Victory.HoldsBack = true;
        var timer = hud.AddTimer();
        var show = new BrickBreakerShow(scene, camera, timer.Node);
        var platforms = BrickBreakerArena.AddSides(scene, show);
        var cannons = BrickBreakerArena.AddTowers(scene, show);

        scene.Add("Logic").Attach(new BrickBreakerCoreLogic(hud, platforms, cannons, timer, show));
    }
}
