using Tarvolo.CustomTypes;
using Tarvolo.Games.Shots;
using Tarvolo.UI;

namespace Tarvolo.Tests;

internal static class PenaltyNotices
{
    /// <summary>14 pixels in a 540 x 960 window.</summary>
    private const float SmallestText = 28f;

    /// <summary>The card is up for that seat, on its half of the view, and its words are legible in every language.</summary>
    public static void AssertShows(PenaltyNotice notice, int playerId, string reason, string cost)
    {
        Assert.Equal((playerId, reason, cost), notice.Showing);
        var words = notice.Labels.Where(label => label.IsLive).ToList();
        Assert.Equal(2, words.Count);
        Assert.All(words, label => Assert.Equal(
            Seats.Of(playerId).Corner.Y > 0f, label.Node.ScreenPosition.Y > Display.Size.Y / 2f));

        var shown = Localization.LanguageCode;
        var tooSmall = new List<string>();
        foreach (var language in Enum.GetValues<Language>())
        {
            Localization.LanguageCode = LanguageToCode.GetLanguageCode(language);
            tooSmall.AddRange(words.Where(label => label.Text.Length == 0 || label.FittedSize < SmallestText)
                .Select(label => $"'{label.Text}' in {language}"));
        }
        Localization.LanguageCode = shown;

        Assert.Empty(tooSmall);
    }
}
