using Tarvolo.CustomTypes;

namespace Tarvolo.Tests;

public sealed class LegibilityTests : MenuTest
{
    /// <summary>14 pixels in a 540 x 960 window.</summary>
    private const float SmallestText = 28f;

    [Fact]
    public void No_menu_text_or_description_has_to_shrink_too_far_or_be_cut_in_any_language()
    {
        Boot();
        var tooSmall = new List<string>();
        Inspect();
        Ui.GoToTournamentSettings();
        Inspect();
        foreach (var row in Data.SettingsData.MultiSettings.GameModesSettings)
        {
            if (row.AvailableLevel != GameTypeAvailableLevel.Available)
                continue;
            Session.ActiveGameType.Value = row.GameType;
            Ui.GoToGameModeSettings();
            Inspect();
        }

        Assert.Empty(tooSmall.Distinct());

        // Hidden screens and dialogs are laid out too, so they need not be opened.
        void Inspect()
        {
            foreach (var language in Enum.GetValues<Language>())
            {
                Localization.LanguageCode = LanguageToCode.GetLanguageCode(language);
                tooSmall.AddRange(Ui.Node.All<LocalizedText>()
                    .Where(text => text.Label.FittedSize < SmallestText || IsCut(text.Label))
                    .Select(text => $"{text.Key} in {language}"));
            }
        }
    }

    // Shrinking stops at the least size, and what still does not fit ends in an ellipsis of the layout's own.
    private static bool IsCut(Label label) => label.ShownText.Contains('…') && !label.Text.Contains('…');
}
