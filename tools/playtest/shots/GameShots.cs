/*
 * Takes up to three pictures of a minigame: start, play and end. The first pass only notes frame
 * numbers, the second replays the same options and lineup and saves a picture when a noted frame
 * comes round. This relies on both passes running identically, frame for frame.
 */
namespace Tarvolo.Playtest;

/// <summary>Plays a match twice, since only then is it known which frame is its middle and which its last.</summary>
internal static class GameShots
{
    /// <summary>By then the pieces have arrived.</summary>
    private const float StartSeconds = 0.9f;

    public static void Take(Album album, RunOptions options, GameType game, Lineup wish)
    {
        // A minigame may not allow the wished number of players, so the nearest count it has is
        // used.
        var lineup = wish with { Players = Menus.SeatCounts(game).MinBy(count => Math.Abs(count - wish.Players)) };
        var telling = new List<long>();
        var last = 0L;
        var finished = Play(options, game, lineup, match =>
        {
            last = match.Frames;
            if (match.IsWorthAPicture)
                telling.Add(last);
        });

        var start = Math.Min(last, (long)(StartSeconds * options.Fps));
        // Picks the telling frame nearest half-time: of 100, 290 and 500 in a match of 600 frames
        // it is 290. Without any, frame 300 itself serves.
        var middle = telling.DefaultIfEmpty(last / 2).MinBy(frame => Math.Abs(frame - last / 2));
        List<(long Frame, string Name)> due = [(start, $"{game}-start"), (middle, $"{game}-play"), (last, $"{game}-end")];
        Play(options, game, lineup, match =>
        {
            // Loops because shots can share a frame, as start and end do in a match shorter than
            // the start delay.
            while (due.FindIndex(shot => shot.Frame == match.Frames) is >= 0 and var index)
            {
                album.Take(due[index].Name);
                due.RemoveAt(index);
            }
        });

        if (due.Count > 0)
            throw new StuckException($"{game} went differently the second time, with the same seed and input.");
        if (!finished)
            throw new StuckException($"{game} did not finish.");
    }

    private static bool Play(RunOptions options, GameType game, Lineup lineup, Action<Match> beforeEachFrame)
    {
        using var run = new GameRun(options);
        var menus = new Menus(run);
        menus.WaitFor(ScreenType.MainMenu);
        menus.SwitchLanguage(options.Language);
        menus.StartGame(game, lineup);
        var match = new Match(run);
        for (; match.IsRunning; match.Step())
            beforeEachFrame(match);
        return match.IsFinished;
    }
}
