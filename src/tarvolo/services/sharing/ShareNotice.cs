namespace TS.Utilities;

/// <summary>Says for a moment that what was shared is on the clipboard.</summary>
public sealed class ShareNotice(Node pill) : Component
{
    private const int CanvasOrder = 80;
    private const float ShownSeconds = 2.2f;

    public static void Build(Node parent)
    {
        var canvas = parent.Add("ShareNotice").With(new Canvas { Order = CanvasOrder, AcceptsInput = false });
        var pill = canvas.Add("Pill").Pinned(Anchor.Bottom, y: 380f).Sized(900f, 130f)
            .WithShape(Palette.Ink, radius: 65f, outline: Palette.Cream, outlineWidth: 6f);
        pill.Add("Text").Fill(left: 56f, right: 56f).WithText("Share_Copied", new TextStyle(48f, Palette.Cream));
        canvas.Attach(new ShareNotice(pill.Hidden()));
    }

    protected override void OnCreated() => Platform.Share.Shared += Show;

    protected override void OnDestroyed() => Platform.Share.Shared -= Show;

    private void Show()
    {
        StopRoutines();
        pill.PopIn();
        After(ShownSeconds, () => pill.PopOut());
    }
}
