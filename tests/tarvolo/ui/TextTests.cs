/*
 * Checks the translation tables against English, the fonts against the tables, and how centred
 * text is broken into lines. Codes turns each Language value into a language code, so a language
 * added to the enum is tested without a change here. PlaceholdersOf reduces a text to its set of
 * placeholders and colour tags, which is what two translations are compared by.
 */
using System.Text;
using System.Text.RegularExpressions;
using Tarvolo.CustomTypes;

namespace Tarvolo.Tests;

public sealed partial class TextTests : EngineTest
{
    public static TheoryData<string> Codes => [.. Enum.GetValues<Language>().Select(LanguageToCode.GetLanguageCode)];

    [Theory]
    [MemberData(nameof(Codes))]
    public void Every_language_has_the_English_keys_with_the_same_placeholders(string code)
    {
        var (english, texts) = (Localization.TableOf("en"), Localization.TableOf(code));

        Assert.NotEmpty(english);
        // Checked in both directions, so a key may be neither missing nor left over. This also has
        // to come before the placeholder check, which looks up each key in the English table.
        Assert.Empty(english.Keys.Except(texts.Keys));
        Assert.Empty(texts.Keys.Except(english.Keys));
        Assert.DoesNotContain(texts, text => string.IsNullOrWhiteSpace(text.Value));
        // Sets are compared, so a translation may reorder or repeat placeholders but not drop or
        // invent one.
        Assert.DoesNotContain(texts, text => !PlaceholdersOf(text.Value).SetEquals(PlaceholdersOf(english[text.Key])));
    }

    /// <summary>
    /// Texts are read as runes, so a character made of two UTF-16 units is looked up as one. A
    /// failure lists each missing character once with its code, such as é U+00E9.
    /// </summary>
    [Theory]
    [MemberData(nameof(Codes))]
    public void The_fonts_have_every_glyph(string code) => Assert.Empty(
        Localization.TableOf(code).Values.SelectMany(text => text.EnumerateRunes().ToArray())
            .Where(character => !Rune.IsWhiteSpace(character) && !Fonts.Covers(character))
            .Select(character => $"{character} U+{character.Value:X4}")
            .Distinct());

    [Fact]
    public void A_centred_text_spreads_evenly_over_its_lines()
    {
        var style = new TextStyle(40f, Color.White) { Wraps = true };
        var line = Stage.Add("Line").Attach(new Label("aa aa aa aa aa", style)).TextSize;
        // The box is 5 units wider than five words, too narrow for the sixth, so two lines are
        // needed. Filling the first line would split them 5 and 1; the expected width is that of
        // three words, an even 3 and 3.
        var label = Stage.Add("Box").Sized(line.X + 5f, 0f).Attach(new Label("aa aa aa aa aa aa", style));

        Assert.Equal(line.Y * 2f, label.TextSize.Y, precision: 2);
        Assert.Equal(Stage.Add("Half").Attach(new Label("aa aa aa", style)).TextSize.X, label.TextSize.X, precision: 2);
    }

    private static HashSet<string> PlaceholdersOf(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    /// <summary>
    /// Matches anything in braces and opening or closing color tags:
    /// &lt;color=red&gt;{0}&lt;/color&gt; gives three entries.
    /// </summary>
    [GeneratedRegex(@"\{[^}]*\}|</?color[^>]*>")]
    private static partial Regex Placeholder();
}
