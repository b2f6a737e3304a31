namespace Tarvolo.Engine;

/// <summary>Converts between screen points and a node's world, be that a canvas or the main camera's.</summary>
public static class ScreenSpace
{
    extension(Node node)
    {
        public Vector2 ScreenPosition => node.WorldToScreen(node.Position);

        public Canvas? NearestCanvas => node.Canvas ?? node.Parent?.NearestCanvas;

        public Vector2 WorldToScreen(Vector2 world) =>
            node.NearestCanvas?.CanvasToScreen(world) ?? Camera.Main?.WorldToScreen(world) ?? world;

        public Vector2 ScreenToWorld(Vector2 screen) =>
            node.NearestCanvas?.ScreenToCanvas(screen) ?? Camera.Main?.ScreenToWorld(screen) ?? screen;

        public Vector2 ScreenToLocal(Vector2 screen) => node.PointFromWorld(node.ScreenToWorld(screen));
    }
}
