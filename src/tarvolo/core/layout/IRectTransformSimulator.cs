/*
 * Splits pinning into Bake, which remembers a placement, and Apply, which restores it.
 */
namespace Core.Layout;

public interface IRectTransformSimulator
{
    void Bake();

    void Apply();
}
