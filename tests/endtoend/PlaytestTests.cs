/*
 * Runs the playtest program from outside and judges it by its JSON lines and its exit code. Most
 * tests start many runs at once and await them together, while Command limits how many work at a
 * time. Command.Playtest already fails on an exit code other than 0, so those tests check only
 * what the lines say. Tests that expect a failure call Command.Run and look at the outcome
 * themselves.
 */
using Newtonsoft.Json.Linq;

namespace Tarvolo.EndToEnd;

public sealed class PlaytestTests : ScratchTest
{
    private static readonly string[] Opponents = ["--bots easy", "--bots standard", "--bots hard", "--people"];
    /// <summary>
    /// Taken from the menus rather than listed, so a game put on offer is tested without a change
    /// here. CleanUpTests uses the same list through Games.
    /// </summary>
    private static readonly GameType[] Available = Menus.GamesOnOffer(new RunOptions(DataFolder: null));

    public static TheoryData<GameType> Games => [.. Available];

    [Theory]
    [MemberData(nameof(Games))]
    public async Task A_minigame_ends_for_every_lineup_repeats_by_seed_and_survives_the_monkey(GameType game)
    {
        var counts = Menus.SeatCounts(game);
        // These three runs start here and are awaited only at the end, so they share the time with
        // the lineups.
        var monkey = Command.Playtest($"match {game} --players {counts.Max()} --people --seeds 1..1 --person monkey --fps 30");
        var twoInARow = Command.Playtest($"match {game} --players {counts.Max()} --bots hard --seeds 0..1 --fps 90");
        var secondAlone = Command.Playtest($"match {game} --players {counts.Max()} --bots hard --seeds 1..1 --fps 90");
        var lineups = counts.SelectMany(count => Opponents.Select(opponents => $"--players {count} {opponents}"));

        // The position in the list is the seed: seat counts 2, 3 and 4 with four kinds of
        // opponents would give twelve lineups on seeds 0 to 11.
        var matches = await Task.WhenAll(
            lineups.Select((lineup, seed) => Command.Playtest($"match {game} {lineup} --seeds {seed}..{seed}")));

        Assert.All(matches.Select(lines => lines.Single()), match =>
        {
            // A place is 1 plus the number of strictly higher scores, so equal scores share a
            // place and the next one is skipped: 5, 3, 5, 1 gives 1, 3, 1, 4.
            var scores = Numbers(match["scores"]);
            Assert.True((bool)match["finished"]!);
            Assert.Equal((int)match["players"]!, scores.Length);
            Assert.Equal(scores.Select(own => 1 + scores.Count(other => other > own)), Numbers(match["places"]));
        });
        // Seed 1 must give the same text whether it runs alone or after seed 0 in one process, so
        // nothing may carry over between matches.
        Assert.Equal($"{(await secondAlone)[0]}", $"{(await twoInARow)[1]}");
        // The monkey has to yield one line and exit with 0, but its match need not have finished.
        Assert.Single(await monkey);
    }

    /// <summary>On these seeds today's bots leave a wide gap between their levels; a broken bot rule narrows it.</summary>
    [Fact]
    public async Task The_pilot_does_clearly_better_against_easy_bots_than_against_hard_ones()
    {
        const string seeds = "1..20";
        const double margin = 0.2;
        string[] levels = ["easy", "hard"];

        var runs = await Task.WhenAll(Available.SelectMany(game => levels.Select(async level =>
            (game, level, share: PilotShare(await Command.Playtest($"match {game} --players 2 --bots {level} --seeds {seeds}"))))));

        // A game is narrow when the shares differ by less than the margin: 0.80 against 0.55
        // passes, 0.70 against 0.55 does not. All narrow games are gathered first, so one failure
        // names them all.
        var share = runs.ToDictionary(run => (run.game, run.level), run => run.share);
        var narrow = Available.Where(game => share[(game, "easy")] - share[(game, "hard")] < margin).Select(game =>
            $"{game}: the pilot takes {share[(game, "easy")]:P0} against easy, {share[(game, "hard")]:P0} against hard").ToList();
        Assert.True(narrow.Count == 0, string.Join("; ", narrow));
    }

    /// <summary>Seat 1's share of the matches, a shared first place counting by the number who share it.</summary>
    private static double PilotShare(JObject[] matches) => matches.Average(match =>
    {
        // Index 0 is seat 1. Places 1, 1 count as 0.5, and places 2, 1 as 0.
        var places = Numbers(match["places"]);
        return places[0] == 1 ? 1.0 / places.Count(place => place == 1) : 0.0;
    });

    [Fact]
    public async Task Tournaments_end_with_one_winner()
    {
        var tournaments = await Task.WhenAll(
            Command.Playtest("tournament --players 2 --people --seeds 1..1"),
            Command.Playtest("tournament --players 3 --bots easy --seeds 2..2"),
            Command.Playtest("tournament --players 4 --bots hard --seeds 3..3"),
            Command.Playtest($"tournament --players 4 --people --seeds 4..4 --data-dir {Folder}"));

        Assert.All(tournaments.Select(lines => lines.Single()), tournament =>
        {
            var totals = Numbers(tournament["totals"]);
            // Exactly one total may equal the highest, so a tie at the top fails. The winner is a
            // seat number from 1, hence the minus one: totals 7, 9, 4 need winner 2.
            Assert.Single(totals, totals.Max());
            Assert.Equal(totals.Max(), totals[(int)tournament["winner"]! - 1]);
        });
    }

    [Fact]
    public async Task Random_abuse_logs_no_error()
    {
        var soaks =
            await Task.WhenAll(Enumerable.Range(1, 4).Select(seed => Command.Playtest($"soak --minutes 10 --seed {seed}")));

        // Keeps a soak that exits cleanly without playing a single match from passing.
        Assert.All(soaks, lines => Assert.True((int)lines.Single()["matches"]! > 0));
    }

    [Fact]
    public async Task Every_screen_and_minigame_can_be_drawn()
    {
        var names = (await Command.Playtest($"shots {Folder} --size 270x480")).Select(shot => (string)shot["name"]!).ToHashSet();

        var screens = Enum.GetValues<UI.ScreenType>().Where(screen => screen != UI.ScreenType.Unknown)
            .Select(screen => $"{screen}");
        // Extra names are allowed here, missing ones are not. The next check then wants as many
        // pictures in the folder as there are different names.
        Assert.Superset(screens.Concat(Available.Select(game => $"{game}-play")).ToHashSet(), names);
        Assert.Equal(names.Count, Directory.GetFiles(Folder, "*.png").Length);
    }

    [Fact]
    public async Task A_logged_error_fails_a_match_that_finished()
    {
        // Names banner content that does not exist, which makes the game log an error without
        // stopping the match.
        WriteRemoteConfig("""{ "promo_placement_banners_MainMenu": "has_no_content" }""");

        var outcome =
            await Command.Run($"./playtest match TicTacToeDefault --players 2 --people --seeds 1..1 --data-dir {Folder}");

        var match = JObject.Parse(outcome.Output);
        Assert.True((bool)match["finished"]!);
        Assert.NotEqual(0, (int)match["errors"]!);
        Assert.NotEqual(0, outcome.ExitCode);
    }

    [Theory]
    [InlineData("match Chess --players 2 --people --seeds 1..1")]
    [InlineData("match TicTacToeDefault --players 3 --people --seeds 1..1")]
    [InlineData("match Pool --players 2 --people --bots easy --seeds 1..1")]
    [InlineData("tournament --players 2 --people --seeds 2..1")]
    [InlineData("bench --only Chess")]
    public async Task A_wrong_request_fails_and_leaves_standard_output_empty(string arguments)
    {
        var outcome = await Command.Run($"./playtest {arguments}");

        Assert.Equal((1, ""), (outcome.ExitCode, outcome.Output));
        Assert.NotEmpty(outcome.Errors);
    }

    /// <summary>
    /// A missing field throws here and so fails the test, instead of passing as an empty list.
    /// </summary>
    private static int[] Numbers(JToken? list) => list!.ToObject<int[]>()!;
}
