namespace Tarvolo.UI.Kit;

/// <summary>Rounds the corners of a minigame's picture on a card, by painting them over in cream, and outlines it.</summary>
public sealed class PictureFrame : Visual
{
    private const float Aspect = 4f / 3f;
    private const float Radius = 26f;
    private const float Mat = 12f;
    private const float Line = 5f;

    protected override void Draw(Painter painter)
    {
        var height = MathF.Min(Node.Size.Y, Node.Size.X / Aspect);
        var picture = Rect.Around(Vector2.Zero, new Vector2(height * Aspect, height));
        painter.Box(picture.Grown(Mat / 2f), Radius + Mat / 2f, Palette.Cream, Mat);
        painter.Box(picture, Radius, Palette.Ink, Line);
    }
}
