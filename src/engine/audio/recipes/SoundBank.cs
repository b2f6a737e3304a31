/*
 * Loads recipe files, cuts each into numbered statements and feeds these in order to a
 * RecipeReader made for that file. Folder, phrases and the open event therefore end with the file,
 * while events and instruments gather here for all of them.
 */
namespace Tarvolo.Engine;

/// <summary>The events and instruments of all recipe files; <c>assets/sounds/README.md</c> describes the format.</summary>
internal sealed class SoundBank
{
    private const string Folder = "sounds";
    private const string InstrumentsFile = "sounds/instruments.sound";

    private readonly OrderedDictionary<string, SoundEvent> _events = [];
    private readonly Dictionary<string, List<Layer>> _instruments = [];

    public IEnumerable<SoundEvent> Events => _events.Values;

    public static SoundBank Load()
    {
        var bank = new SoundBank();
        // False sorts before true, so the shared instruments are read first; a play statement in
        // another file finds them already there.
        foreach (var file in Assets.List(Folder, "*.sound").OrderBy(file => file != InstrumentsFile))
            bank.Read(file, Assets.ReadText(file) ?? "");
        return bank;
    }

    public SoundEvent? Find(string path) => _events.GetValueOrDefault(path);

    /// <summary>Takes in one file. A faulty statement is logged and left out.</summary>
    public void Read(string file, string text)
    {
        var reader = new RecipeReader(_events, _instruments);
        foreach (var (number, statement) in Statements(text))
        {
            // Tried one by one, so that a faulty statement does not stop those after it.
            // Exceptions of other kinds pass through.
            try
            {
                reader.Read(new RecipeLine(statement));
            }
            catch (Exception exception) when (exception is FormatException or ArgumentException or OverflowException)
            {
                Assets.ReportBroken($"{file}:{number}", exception);
            }
        }
    }

    private static List<(int Number, string Text)> Statements(string text)
    {
        var statements = new List<(int Number, string Text)>();
        foreach (var (index, line) in text.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            // A line that starts with "|" continues the statement above, even across blank lines
            // and comments, and errors in it are reported under that statement's first line.
            if (line.StartsWith('|') && statements.Count > 0)
                statements[^1] = (statements[^1].Number, $"{statements[^1].Text} {line}");
            else if (line is not ("" or ['#', ..]))
                statements.Add((index + 1, line));
        }
        return statements;
    }
}
