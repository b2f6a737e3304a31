/*
 * Bakes or applies all the simulators that Scenes.All finds; a RectTransformSimulator not yet
 * baked only logs an error when applied.
 */
namespace Core.Layout;

public static class RectTransformTools
{
    public static void ApplyAll()
    {
        foreach (var simulator in Scenes.All<IRectTransformSimulator>())
            simulator.Apply();
    }

    public static void BakeAll()
    {
        foreach (var simulator in Scenes.All<IRectTransformSimulator>())
            simulator.Bake();
    }
}
