namespace Tarvolo.UI.Kit;

/// <summary>Shows along its node's box which part of a list is in view; nothing when all of it is.</summary>
public sealed class ScrollBar(ScrollList list) : Visual
{
    private static readonly Color Thumb = MenuColors.Lilac.WithAlpha(0.45f);

    protected override void Draw(Painter painter)
    {
        if (list.MaxOffset <= 0f)
            return;
        var length = Node.Size.Y * list.Node.Size.Y / list.ContentHeight;
        var middle = (0.5f - list.Offset / list.MaxOffset) * (Node.Size.Y - length);
        painter.Box(Rect.Around(new Vector2(0f, middle), new Vector2(Node.Size.X, length)), Shape.Round, Thumb);
    }
}
