namespace TS.Utilities;

/// <summary>Copies a label's text when a button is pressed, and says so in a status line.</summary>
public sealed class CopyToClipboard(Button button, Label buttonText, Label infoText) : Component
{
    private const string _copyToClipboardMessage = "[COPY TO CLIPBOARD]";
    private const string _copySucsess = "[SUCSESS]";
    private const float SuccessSeconds = 3f;

    private static readonly Color Magenta = new(1f, 0f, 1f);
    private static readonly Color Green = new(0f, 1f, 0f);

    protected override void OnStarted() => button.Invoked += Copy;

    // Not only at the start: hiding the page ends the wait that would bring the invitation back.
    protected override void OnEnabled() => Invite();

    private void Invite() => (infoText.Text, infoText.Color) = (_copyToClipboardMessage, Magenta);

    private void Copy()
    {
        Runtime.Host.Clipboard = buttonText.Text;
        StopRoutines();
        (infoText.Text, infoText.Color) = (_copySucsess, Green);
        After(SuccessSeconds, Invite);
    }
}
