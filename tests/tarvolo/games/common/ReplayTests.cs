/*
 * Plays each real game, restarts it and forces a collection to find out whether the replaced scene
 * can still be reached. Between the two runs the test holds that scene only through a weak
 * reference. Games whose scene survived are gathered first, so one failure names them all.
 */
using System.Runtime.CompilerServices;
using Core.DIContainer;
using Tarvolo.CustomTypes;
using Tarvolo.SystemRoot;

namespace Tarvolo.Tests;

public sealed class ReplayTests : GameTest
{
    /// <summary>A replay keeps the play's data, so whatever subscribed to it for good would keep its whole scene.</summary>
    [Fact]
    public void A_replay_lets_go_of_the_scene_before_it()
    {
        Boot();
        var root = DiContainer.Resolve<GameSystemRootPoint>();
        var kept = new List<GameType>();

        foreach (var game in Enum.GetValues<GameType>().Where(game => game is not (GameType.None or GameType.GameTemplate)))
        {
            Play(game, players: 2, BotDifficultyLevel.Standard);
            Seconds(1f);
            var scene = WatchScene();
            root.RestartGame();
            Seconds(1f);
            GC.Collect();
            if (scene.IsAlive)
                kept.Add(game);
            root.ForceExitFromGame();
            Frames(2);
        }

        Assert.Empty(kept);
    }

    /// <summary>
    /// Kept out of line so that the strong reference to the current scene ends with this call.
    /// Inlined, it could linger in the caller's frame and make a released scene look alive.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference WatchScene() => new(Scenes.Current);
}
