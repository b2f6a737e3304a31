/*
 * Subscribes to a static event on creation and must unsubscribe on destruction, or the event would
 * keep it alive and refreshing.
 */
namespace Tarvolo.Engine;

/// <summary>Keeps a label showing the translation of a key; an empty key shows nothing.</summary>
public sealed class LocalizedText(Label label, string key) : Component
{
    public Label Label => label;

    public string Key
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = key;

    /// <summary>
    /// Setting it leaves the label as it is until the next Refresh.
    /// </summary>
    public ITextFormatter? Formatter { get; set; }

    public void Refresh()
    {
        var text = string.IsNullOrEmpty(Key) ? "" : Localization.Get(Key);
        // A null from the formatter falls back to the plain translation.
        label.Text = Formatter?.Format(text) ?? text;
    }

    protected override void OnCreated()
    {
        Localization.LanguageChanged += Refresh;
        Refresh();
    }

    protected override void OnDestroyed() => Localization.LanguageChanged -= Refresh;
}
