namespace Tarvolo.Engine;

/// <summary>A visual too small to deserve a class.</summary>
public sealed class Drawing(Action<Painter> draw) : Visual
{
    protected override void Draw(Painter painter) => draw(painter);
}
