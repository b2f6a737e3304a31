/*
 * Shows a pill at the bottom of the screen for a moment when the platform reports a share or a
 * copied link. Build makes the pill, hidden, on its own canvas that takes no input, and attaches
 * this component to it. From then on the two platform events drive Show.
 */
namespace TS.Utilities;

/// <summary>Says for a moment what went to the clipboard: what was shared, or an address that could not be opened.</summary>
public sealed class ShareNotice(Node pill, LocalizedText text) : Component
{
    public const string SharedKey = "Share_Copied";
    public const string LinkKey = "Link_Copied";

    private const int CanvasOrder = 80;
    private const float ShownSeconds = 2.2f;

    public static void Build(Node parent)
    {
        var canvas = parent.Add("ShareNotice").With(new Canvas { Order = CanvasOrder, AcceptsInput = false });
        var pill = canvas.Add("Pill").Pinned(Anchor.Bottom, y: 380f).Sized(900f, 130f)
            .WithShape(Palette.Ink, radius: 65f, outline: Palette.Cream, outlineWidth: 6f);
        var text = pill.Add("Text").Fill(left: 56f, right: 56f).WithText(SharedKey, new TextStyle(48f, Palette.Cream));
        canvas.Attach(new ShareNotice(pill.Hidden(), text.Get<LocalizedText>()!));
    }

    protected override void OnCreated()
    {
        Platform.Share.Shared += ShowShared;
        Platform.Links.Copied += ShowLink;
    }

    /// <summary>
    /// Handlers left on the platform's events would keep calling this notice after its node is
    /// gone.
    /// </summary>
    protected override void OnDestroyed()
    {
        Platform.Share.Shared -= ShowShared;
        Platform.Links.Copied -= ShowLink;
    }

    private void ShowShared() => Show(SharedKey);

    private void ShowLink() => Show(LinkKey);

    private void Show(string key)
    {
        text.Key = key;
        // Drops the pending hide of an earlier notice, which would otherwise cut this one short: a
        // notice shown 2 s after another would vanish after 0.2 s.
        StopRoutines();
        pill.PopIn();
        After(ShownSeconds, () => pill.PopOut());
    }
}
