/*
 * Build lays out a card with one row for each fact, and gives the value labels with their read
 * functions to a component on that card. Once enabled, the component calls each function four
 * times a second and writes the result as text, so the functions should be quick and free of side
 * effects.
 */
using DeviZerod.Utils;

namespace Tarvolo.UI.DebugWindows;

/// <summary>Keeps labels showing their values while the page is open.</summary>
internal sealed class FactSheet(List<(Label Label, Func<object?> Read)> facts) : Component
{
    private const float RowHeight = 72f;
    private const float Margin = 44f;
    private const float SecondsBetweenReads = 0.25f;

    // More than a row shows, even in narrow letters: values come from outside and may be any length.
    private const int ShownLength = 100;

    private static readonly TextStyle NameStyle = TextStyles.Body with { Size = 36f, Align = TextAlign.Left, Wraps = false };
    private static readonly TextStyle ValueStyle = TextStyles.Heading with { Size = 36f, Align = TextAlign.Right };

    /// <summary>A card of named values at the top of a page.</summary>
    public static Node Build(Node page, params (string Name, Func<object?> Read)[] facts)
    {
        // Two facts give 2 * 72 + 88 = 232.
        var height = facts.Length * RowHeight + 2f * Margin;
        var card = page.Add("Facts").Band(1f, -height / 2f, height).WithCard().Entering();
        List<(Label, Func<object?>)> values = [];
        foreach (var (index, (name, read)) in facts.Index())
        {
            // Measured from the card's top to the row's middle: -72 for the first row, -144 for
            // the second.
            var row = card.Add(name).Pinned(Anchor.Top, 0f, 8f - Margin - (index + 0.5f) * RowHeight).Sized(912f, RowHeight);
            if (index % 2 == 0)
                row.WithShape(MenuColors.Sand, 20f);
            row.Add("Name").Fill(left: 24f, right: 500f).WithLabel(name, NameStyle);
            values.Add((row.Add("Value").Fill(left: 420f, right: 24f).Attach(new Label("", ValueStyle)), read));
        }
        return card.With(new FactSheet(values));
    }

    /// <summary>
    /// Started on enabling, not once at creation, so that reading takes up again when the page is
    /// reopened.
    /// </summary>
    protected override void OnEnabled() => Run(KeepReading());

    private IEnumerable<Wait> KeepReading()
    {
        while (true)
        {
            // The empty case comes before the general string case, or an empty string would leave
            // a blank row. Only strings are clipped; other values are shown as they format
            // themselves.
            foreach (var (label, read) in facts)
                label.Text = read() switch
                {
                    null or "" => "none",
                    true => "yes",
                    false => "no",
                    string text => text.Clipped(ShownLength),
                    var value => $"{value}",
                };
            // Unscaled time keeps the values fresh while the game's own time is stopped.
            yield return Wait.UnscaledSeconds(SecondsBetweenReads);
        }
    }
}
