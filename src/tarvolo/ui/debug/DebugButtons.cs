namespace Tarvolo.UI.DebugWindows;

/// <summary>The debug windows are for testers, and so are not translated.</summary>
internal static class DebugButtons
{
    public static ChunkyButton AddDebugButton(this Node parent, string name, string caption, Vector2 size, Action? command = null)
    {
        var button = parent.AddChunkyButton(name, size, new Slab(MenuColors.Button, 34f) { IsGlossy = true, Lip = 12f }, command);
        button.Face.Add("Caption").Fill(left: 24f, right: 24f).WithLabel(caption, Palette.Outlined(44f));
        return button;
    }
}
