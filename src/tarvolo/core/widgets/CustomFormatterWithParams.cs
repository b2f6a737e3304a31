/*
 * Registers itself as the formatter of a LocalizedText and refreshes that text on creation and
 * after each parameter is written, even with an unchanged value.
 */
namespace Core.UI.Widgets;

/// <summary>Fills the placeholders {0} to {4} of a translated text.</summary>
public sealed class CustomFormatterWithParams : Component, ITextFormatter
{
    private readonly LocalizedText _localize;
    /// <summary>
    /// Empty strings let a placeholder not yet set print as nothing: "{0}/{1}" with only Param0 set
    /// to "3" gives "3/". An index above 4 makes string.Format throw.
    /// </summary>
    private readonly string[] _params = ["", "", "", "", ""];

    public CustomFormatterWithParams(LocalizedText localize)
    {
        _localize = localize;
        localize.Formatter = this;
    }

    public string Param0 { get => _params[0]; set => Set(0, value); }
    public string Param1 { get => _params[1]; set => Set(1, value); }
    public string Param2 { get => _params[2]; set => Set(2, value); }
    public string Param3 { get => _params[3]; set => Set(3, value); }
    public string Param4 { get => _params[4]; set => Set(4, value); }

    public string? Format(string? text) => text is null ? null : string.Format(text, _params);

    protected override void OnCreated() => _localize.Refresh();

    private void Set(int index, string value)
    {
        _params[index] = value;
        _localize.Refresh();
    }
}
