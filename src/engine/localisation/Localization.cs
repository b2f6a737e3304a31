/*
 * Reads a language's JSON files into one table the first time it is asked for and keeps the table
 * for later lookups. Get tries the current language, then the default one. Changing LanguageCode
 * raises LanguageChanged, which LocalizedText answers by looking its key up again.
 */
using Newtonsoft.Json;

namespace Tarvolo.Engine;

/// <summary>The texts of <c>assets/text/CODE/*.json</c>, by key.</summary>
public static class Localization
{
    public const string DefaultLanguageCode = "en";

    private static readonly Dictionary<string, Dictionary<string, string>> Tables = [];

    public static event Action? LanguageChanged;

    public static string LanguageCode
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            LanguageChanged?.Invoke();
        }
    } = DefaultLanguageCode;

    public static bool Has(string key) => TableOf(DefaultLanguageCode).ContainsKey(key);

    /// <summary>The translation, or else the default language's text; an unknown key is logged and shown as it is.</summary>
    public static string Get(string key)
    {
        if (TableOf(LanguageCode).TryGetValue(key, out var text) || TableOf(DefaultLanguageCode).TryGetValue(key, out text))
            return text;
        Log.Error($"Text '{key}' is missing");
        return key;
    }

    /// <summary>
    /// Keeps whatever Read returns, even an empty table, so later calls read no files.
    /// </summary>
    public static IReadOnlyDictionary<string, string> TableOf(string languageCode) =>
        Tables.TryGetValue(languageCode, out var table) ? table : Tables[languageCode] = Read(languageCode);

    /// <summary>Starts in the system's language where the game has texts for it.</summary>
    internal static void Reset(string systemLanguage)
    {
        var language = systemLanguage.Split('-')[0];
        // Takes the folder name out of "text/CODE/file.json" and compares only what precedes the
        // hyphen, so "pt-BR" settles for "pt-PT" if that is listed first.
        LanguageCode = Assets.List("text", "*.json").Select(file => file.Split('/')[1])
            .FirstOrDefault(code => code.Split('-')[0] == language, DefaultLanguageCode);
    }

    private static Dictionary<string, string> Read(string languageCode)
    {
        var table = new Dictionary<string, string>();
        foreach (var file in Assets.List($"text/{languageCode}", "*.json"))
        {
            try
            {
                var texts = JsonConvert.DeserializeObject<Dictionary<string, string>>(Assets.ReadText(file) ?? "");
                // Add throws on a key that is already in the table; the rest of this file is then
                // skipped, while the pairs added before it stay.
                foreach (var (key, text) in texts ?? [])
                    table.Add(key, text);
            }
            catch (Exception exception) when (exception is JsonException or ArgumentException)
            {
                Assets.ReportBroken(file, exception);
            }
        }
        return table;
    }
}
