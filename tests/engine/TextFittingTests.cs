/*
 * Checks how Label fits text into a box: it shrinks from Size down to Least, and what still does
 * not fit is cut and ends with an ellipsis. Fitted attaches a label to a new node, whose sizes and
 * ShownText are then read. Two further tests bound the effort for huge texts, by the bytes
 * allocated on this thread and by the length of the shown text.
 */
namespace Tarvolo.Tests;

public sealed class TextFittingTests : EngineTest
{
    private const float Size = 40f;
    private const float Least = 28f;
    private const string Sentence = "Host a game night with friends ";

    [Theory]
    [InlineData("Short", 5, true, false, false)]
    [InlineData("OK", 2, true, true, false)]
    [InlineData(Sentence, 31, true, true, false)]
    [InlineData(Sentence, 300, true, true, true)]
    [InlineData(Sentence, 10_000, true, true, true)]
    [InlineData(Sentence, 300, false, true, true)]
    [InlineData("Donaudampfschifffahrtskapitänsmütze", 35, false, true, true)]
    public void A_text_shrinks_to_the_least_size_and_is_cut_with_an_ellipsis_beyond(
        string pattern, int length, bool wraps, bool shrinks, bool isCut)
    {
        var text = Repeated(pattern, length);
        // A height of 10 is too low for a line even at Least, yet a single line is kept whole and
        // not cut.
        var label = Fitted(text, wraps, new Vector2(360f, text == "OK" ? 10f : 90f));
        var shown = label.ShownText;

        Assert.Equal(shrinks, label.FittedSize < Size);
        Assert.True(label.FittedSize >= Least - 0.01f, $"shrunk to {label.FittedSize}");
        Assert.True(label.TextSize.X <= 360f, $"{label.TextSize.X} wide");
        Assert.Equal(isCut, shown.EndsWith('…'));
        // Wrapping may turn spaces into line breaks, so both are left out of the comparison. What
        // stands before the ellipsis must be the beginning of the text.
        Assert.StartsWith(Letters(shown.TrimEnd('…')), Letters(text));
        if (!isCut)
            Assert.Equal(Letters(text), Letters(shown));
    }

    [Fact]
    public void A_text_costs_its_layout_no_more_for_being_a_hundred_times_longer()
    {
        var (longText, longerText) = (Repeated(Sentence, 10_000), Repeated(Sentence, 1_000_000));
        // A first layout outside the measurement pays for what is allocated only once.
        _ = Fitted(Sentence, wraps: true, new Vector2(360f, 90f)).ShownText;

        var forLong = AllocatedBy(() => Fitted(longText, wraps: true, new Vector2(900f, 300f)).ShownText);
        var forLonger = AllocatedBy(() => Fitted(longerText, wraps: true, new Vector2(900f, 300f)).ShownText);

        Assert.InRange(forLonger, 0L, forLong * 3 / 2);
    }

    [Fact]
    public void A_box_that_sets_no_limit_still_reads_only_so_much()
    {
        var label = Fitted(Repeated(Sentence, 1_000_000), wraps: true, new Vector2(900f, 0f));

        Assert.EndsWith("…", label.ShownText);
        Assert.InRange(label.ShownText.Length, 1000, 10_000);
    }

    private static Label Fitted(string text, bool wraps, Vector2 box) =>
        Stage.Add("Text").Sized(box.X, box.Y).Attach(new Label(text, new TextStyle(Size, Color.White) { Wraps = wraps }));

    private static long AllocatedBy(Func<string> layOut)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        layOut();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>
    /// One copy more than the whole quotient is enough for any length: 300 / 31 is 9, and 10 copies
    /// give 310 characters to cut from.
    /// </summary>
    private static string Repeated(string pattern, int length) =>
        string.Concat(Enumerable.Repeat(pattern, length / pattern.Length + 1))[..length];

    private static string Letters(string text) => text.Replace(" ", "").Replace("\n", "");
}
