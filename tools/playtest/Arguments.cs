/*
 * Holds the command line options that the verbs share, with the checks that go with them. A verb
 * adds the options to its command, and its action reads them back from the parse result through
 * the extension methods here. Options are looked up by instance, so the same static objects have
 * to be used for adding and for reading. Input that breaks a rule becomes a parse error, and the
 * verb does not run.
 */
using System.CommandLine;

namespace Tarvolo.Playtest;

/// <summary>What more than one verb takes.</summary>
internal static class Arguments
{
    /// <summary>
    /// Recursive lets it be given after a verb too, although it is added to the root command alone.
    /// </summary>
    public static Option<string?> DataDir { get; } = new("--data-dir")
    {
        Description = "The game's data folder; a temporary one otherwise",
        HelpName = "DIR",
        Recursive = true,
    };

    public static Argument<string> Folder { get; } = new("DIR") { Description = "Where the files go" };

    public static Option<string?> Only { get; } = new("--only") { Description = "One screen or minigame", HelpName = "NAME" };

    public static Option<IEnumerable<int>> Seeds { get; } = new("--seeds")
    {
        Description = "The first and the last seed",
        HelpName = "A..B",
        Required = true,
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = result =>
        {
            // A single number works as well: "7" has no dots, so the first and last parts are the
            // same and the range is 7 alone.
            var ends = result.Tokens[0].Value.Split("..", 2);
            // The difference is taken as a long, because two ints far apart would overflow. It has
            // to stay below int.MaxValue so that adding 1 for the count still fits. A range that
            // runs backwards, such as 8..3, gives -5 and is turned down.
            if (int.TryParse(ends[0], out var first) && int.TryParse(ends[^1], out var last)
                && (long)last - first is >= 0 and < int.MaxValue)
            {
                return Enumerable.Range(first, last - first + 1);
            }
            result.AddError("--seeds takes a range such as 1..10.");
            return [];
        },
    };

    private static Option<int> Seats { get; } = Players(required: true);

    private static Option<string?> Bots { get; } =
        new Option<string?>("--bots") { Description = "One person against bots of this level" }
            .AcceptOnlyFromAmong("easy", "standard", "hard");

    private static Option<bool> People { get; } = new("--people") { Description = "A person in every seat" };

    /// <summary>
    /// Makes a new option on each call, so that one verb can require it while another leaves it
    /// optional.
    /// </summary>
    public static Option<int> Players(bool required) =>
        new Option<int>("--players") { Description = "The number of seats", Required = required }
            .AcceptOnlyFromAmong("2", "3", "4");

    public static Option<int> Positive(this Option<int> option)
    {
        option.Validators.Add(result =>
        {
            // Text that is not a number passes here, since the parser reports that itself.
            if (result.Tokens is [var token] && int.TryParse(token.Value, out var value) && value <= 0)
                result.AddError($"{option.Name} takes a number above 0.");
        });
        return option;
    }

    public static Command WithLineup(this Command command)
    {
        command.Add(Seats);
        command.Add(Bots);
        command.Add(People);
        command.Validators.Add(result =>
        {
            // An option counts as given only if it was typed, not filled in by default. The two
            // sides are equal when both or neither were given, and either case is an error.
            if (result.GetResult(Bots) is { Implicit: false } == result.GetResult(People) is { Implicit: false })
                result.AddError("Give either --bots or --people.");
        });
        return command;
    }

    /// <summary>
    /// No bot level means people in all seats. The check in WithLineup makes sure that this was
    /// asked for with --people and not merely forgotten.
    /// </summary>
    public static Lineup GetLineup(this ParseResult line) =>
        new(
            line.GetValue(Seats),
            line.GetValue(Bots) is { } level ? Enum.Parse<BotDifficultyLevel>(level, ignoreCase: true) : null);

    /// <summary>Runs every seed, also after one has failed, and gives the exit code.</summary>
    public static int ForEachSeed(this ParseResult line, Func<int, bool> succeeds) =>
        line.GetRequiredValue(Seeds).Count(seed => !succeeds(seed)) > 0 ? 1 : 0;

    /// <summary>The minigame that <c>--only</c> names, alone or with a hyphen and more behind it.</summary>
    public static GameType[] GamesNamed(string only) =>
    [
        .. Enum.GetValues<GameType>().Where(game => game != GameType.None && SceneTable.Find(game) is not null)
            .Where(game => Admits(only, $"{game}") || Admits(only.Split('-')[0], $"{game}")),
    ];

    /// <summary>Whether <c>--only</c> lets a name through. Case and hyphens do not count.</summary>
    public static bool Admits(string? only, string name) =>
        only is null || only.Replace("-", "").Equals(name.Replace("-", ""), StringComparison.OrdinalIgnoreCase);
}
