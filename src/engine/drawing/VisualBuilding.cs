namespace Tarvolo.Engine;

/// <summary>Scene words for what is seen. To keep hold of a visual, <see cref="Node.Attach"/> it instead.</summary>
public static class VisualBuilding
{
    public static Camera AddCamera(this Scene scene, float halfHeight, Color background) =>
        scene.Add("Camera").Attach(new Camera { HalfHeight = halfHeight, Background = background });

    extension(Node node)
    {
        public Node WithSprite(string art, float width = 0f, Color? paint = null, Color? tint = null) =>
            node.With(new Sprite(art, paint) { Width = width, Tint = tint ?? Color.White });

        /// <summary>Covers the node's box with copies of the art.</summary>
        public Node WithTiles(string art, float tileWidth = 0f) =>
            node.With(new Sprite(art) { Width = tileWidth, Fit = SpriteFit.Tile });

        public Node WithShape(Color color, float radius = 0f, Color? outline = null, float outlineWidth = 0f) =>
            node.With(new Shape(color, radius) { OutlineColor = outline ?? Color.Black, OutlineWidth = outlineWidth });

        public Node WithLabel(string text, TextStyle style) => node.With(new Label(text, style));

        /// <summary>A label that shows the translation of a key.</summary>
        public Node WithText(string key, TextStyle style) => node.With(new LocalizedText(node.Attach(new Label("", style)), key));

        /// <summary>Makes the node a canvas; higher orders lie over lower ones.</summary>
        public Node WithCanvas(int order) => node.With(new Canvas { Order = order });
    }
}
