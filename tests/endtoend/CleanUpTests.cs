/*
 * Checks that a minigame restores time, physics and sound, logs no error and lets its scene be
 * collected, however it ends. PlayToTheEnd plays one match through and reports the frames of the
 * first point and of the end. The test picks moments around these, and LeaveAt plays the game
 * afresh for each and leaves it there. Every run starts in AtMainMenu, which notes the calm
 * surroundings that AssertCalm later compares with.
 */
using System.Runtime.CompilerServices;
using Tarvolo.UI;

namespace Tarvolo.EndToEnd;

/// <summary>However a minigame ends, it gives back all that it took.</summary>
[Collection(nameof(GameRun))]
public sealed class CleanUpTests
{
    /// <summary>
    /// Shared by all runs, so a frame number found in one means the same moment in another.
    /// </summary>
    private const int Fps = 30;
    /// <summary>
    /// Has to cover the longest sound, or one that is still fading would count as left behind.
    /// </summary>
    private const float LongestSoundSeconds = 6f;
    /// <summary>
    /// Rounded up so that the hold is long enough: a fill time of 1.01 s would need 31 frames.
    /// </summary>
    private static readonly int HoldFrames = (int)MathF.Ceiling(UI.Controls.HomeButtonModel.FillTime * Fps);

    [Theory]
    [MemberData(nameof(PlaytestTests.Games), MemberType = typeof(PlaytestTests))]
    public void A_minigame_leaves_nothing_behind_when_it_ends_is_replayed_or_is_left_at_any_moment(GameType game)
    {
        var (firstPoint, end) = PlayToTheEnd(game);

        // A seed replays exactly, so these fall in the countdown, in play, in the show after a point and in the ending.
        long[] moments = [0, 4 * Fps, firstPoint, firstPoint + Fps / 2, end / 2, end - Fps, end - 2, end - 1, end, end + 1];
        Assert.All(moments.Distinct(), frame => LeaveAt(game, frame));
    }

    private static (long FirstPoint, long End) PlayToTheEnd(GameType game)
    {
        using var run = AtMainMenu(out var menus, out var calm);
        var (firstPoint, end) = (0L, 0L);
        var played = Play(run, game, match =>
        {
            var startScore = match.Scores.Sum();
            // The mark moves ahead of the match while the total is unchanged. If the total first
            // differs at frame 100, the last update came at 99 and left 100. Without any point it
            // follows the match to its end.
            for (; match.IsRunning; match.Step())
                firstPoint = match.Scores.Sum() == startScore ? match.Frames + 1 : firstPoint;
            end = match.Frames;
            Assert.True(match.IsFinished);
        });
        AssertCalm(run, calm, seconds: 60f);

        menus.Tap("Replay");
        run.Pass(1f);
        AssertCollected(played);
        var replayed = CurrentScene();
        menus.GoHome();
        AssertCalm(run, calm);
        AssertCollected(replayed);
        return (firstPoint, end);
    }

    private static void LeaveAt(GameType game, long frame)
    {
        using var run = AtMainMenu(out var menus, out var calm);
        var played = Play(run, game, match =>
        {
            // Escape goes down early, so that the hold completes near the wanted frame. A frame
            // smaller than HoldFrames presses it at once.
            while (match.IsRunning && match.Frames < frame - HoldFrames)
                match.Step();
            Input.KeyDown(Key.Escape);
            run.Until(() => !match.IsRunning);
        });
        // The end may have come first.
        menus.GoHome();
        AssertCalm(run, calm);
        AssertCollected(played);
    }

    private static GameRun AtMainMenu(out Menus menus, out string calm)
    {
        var run = new GameRun(new RunOptions(DataFolder: null) { Fps = Fps });
        menus = new Menus(run);
        menus.WaitFor(ScreenType.MainMenu);
        run.Pass(LongestSoundSeconds);
        calm = Surroundings();
        return run;
    }

    // Not inlined, or the caller's frame could keep the scene alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Play(GameRun run, GameType game, Action<Match> play)
    {
        new Menus(run).StartGame(game, new Lineup(Menus.SeatCounts(game).Max(), BotDifficultyLevel.Standard));
        var scene = CurrentScene();
        var match = new Match(run);
        play(match);
        match.Dismiss();
        return scene;
    }

    /// <summary>
    /// Gives only a weak reference, and is not inlined for the same reason as Play.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference CurrentScene() => new(Scenes.Current);

    private static string Surroundings() =>
        $"scale {Time.Scale}, step {Time.FixedStep}, threshold {Physics.VelocityThreshold}, "
        + string.Join(", ", Audio.Playing.Select(sound => sound.Path));

    /// <summary>
    /// Lets sounds run out first, then looks at every frame, so that even a brief change is caught.
    /// The set keeps one copy of each different state.
    /// </summary>
    private static void AssertCalm(GameRun run, string calm, float seconds = 1f)
    {
        run.Pass(LongestSoundSeconds);
        var seen = new HashSet<string>();
        for (var frame = 0; frame < seconds * Fps; frame++)
        {
            run.Step();
            seen.Add(Surroundings());
        }
        Assert.All(seen, surroundings => Assert.True(surroundings == calm, $"Left behind: {surroundings}"));
        Assert.Equal(0, run.Errors);
    }

    private static void AssertCollected(WeakReference scene)
    {
        GC.Collect();
        Assert.False(scene.IsAlive, "The old scene is still in memory.");
    }
}
