/*
 * Maps scene names to the methods that build them. TarvoloApp.Start calls RegisterAll after it has
 * reset the runtime and before it starts it, so the names exist when the first scene loads.
 * Registration only hands over delegates; no scene is built here.
 */
namespace Tarvolo;

/// <summary>Every scene of the game, under the name it is loaded by. The game starts with the first.</summary>
internal static class SceneList
{
    public static void RegisterAll()
    {
        // Has to stay the first registration, because the game starts with whichever scene comes
        // first.
        Scenes.Register(TSSettings.LoadingSceneName, BuildLoading);
        Scenes.Register(TSSettings.DefaultMainSceneName, BuildNothing);
        Scenes.Register(SceneTable.EmptyScene, BuildNothing);

        // The names are plain strings matched at run time, so renaming one means changing whatever
        // loads the scene by it.
        Scenes.Register("Soccer", Games.Soccer.SoccerScene.Build);
        Scenes.Register("Sumo", Games.Sumo.SumoScene.Build);
        Scenes.Register("BrickBreaker", Games.BrickBreaker.BrickBreakerScene.Build);
        Scenes.Register("MemoryCards", Games.MemoryCards.MemoryCardsScene.Build);
        Scenes.Register("Race", Games.Race.RaceScene.Build);
        Scenes.Register("Knives", Games.Knives.KnivesScene.Build);
        Scenes.Register("Paws", Games.Paws.PawsScene.Build);
        Scenes.Register("FastTest", Games.Paws.FastTestScene.Build);
        Scenes.Register("MathQuiz", Games.MathQuiz.MathQuizScene.Build);
        Scenes.Register("Disco", Games.Disco.DiscoScene.Build);
        Scenes.Register("HiddenCircle", Games.HiddenCircle.HiddenCircleScene.Build);
        Scenes.Register("DotsAndBoxes", Games.DotsAndBoxes.DotsAndBoxesScene.Build);
        Scenes.Register("Snake", Games.Snake.SnakeScene.Build);
        Scenes.Register("Birds", Games.Birds.BirdsScene.Build);
        // Both board variants share one builder, so the name registered here does not tell it
        // which one is wanted.
        Scenes.Register("TicTacToeDefault", Games.TicTacToe.TicTacToeScene.Build);
        Scenes.Register("TicTacToeBig", Games.TicTacToe.TicTacToeScene.Build);
        Scenes.Register("Pool", Games.Pool.PoolScene.Build);
        Scenes.Register("SoccerPool", Games.SoccerPool.SoccerPoolScene.Build);
        Scenes.Register("Carrom", Games.Carrom.CarromScene.Build);
    }

    /// <summary>
    /// Adds a camera of its own, unlike the scenes registered with BuildNothing, which start with
    /// no objects.
    /// </summary>
    private static void BuildLoading(Scene scene)
    {
        scene.Add("Main Camera").Attach(new Camera { Background = Palette.Indigo });
        LoadingScene.Build(scene);
    }

    /// <summary>The menus outlive scene loads, so they need nothing of the scene behind them.</summary>
    private static void BuildNothing(Scene scene) { }
}
