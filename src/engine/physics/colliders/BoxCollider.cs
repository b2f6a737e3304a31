/*
 * Builds its figure from the size and builds another only when Size changes to a different value.
 */
namespace Tarvolo.Engine;

public sealed class BoxCollider(Vector2 size) : Collider(Figure.Box(size))
{
    public Vector2 Size
    {
        get;
        set
        {
            if (field != value)
                (field, Figure) = (value, Figure.Box(value));
        }
    } = size;
}
