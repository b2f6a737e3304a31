namespace Tarvolo.Engine;

/// <summary>The words in which scenes are described; each returns the node, so that they chain.</summary>
public static class NodeBuilding
{
    extension(Node node)
    {
        public Node At(float x, float y) => node.At(new Vector2(x, y));

        public Node At(Vector2 localPosition)
        {
            node.LocalPosition = localPosition;
            return node;
        }

        /// <summary>Hangs the node's middle on a point of the parent's box (see <see cref="Anchor"/>), at an offset.</summary>
        public Node Pinned(Vector2 anchor, float x = 0f, float y = 0f)
        {
            node.Anchors = new Rect(anchor, anchor);
            return node.At(x, y);
        }

        /// <summary>Makes the node a band of the parent's full width, at a share of its height and an offset.</summary>
        public Node Band(float anchorY, float y, float height)
        {
            node.Anchors = new Rect(new Vector2(0f, anchorY), new Vector2(1f, anchorY));
            return node.Sized(node.Parent!.Size.X, height).At(0f, y);
        }

        public Node Sized(float width, float height) => node.Sized(new Vector2(width, height));

        public Node Sized(Vector2 size)
        {
            node.Size = size;
            return node;
        }

        public Node Turned(float degrees)
        {
            node.LocalRotation = degrees;
            return node;
        }

        public Node Scaled(float scale) => node.Scaled(scale, scale);

        public Node Scaled(float x, float y)
        {
            node.LocalScale = new Vector2(x, y);
            return node;
        }

        public Node Ordered(int order)
        {
            node.Order = order;
            return node;
        }

        public Node Faded(float opacity)
        {
            node.Opacity = opacity;
            return node;
        }

        public Node Hidden()
        {
            node.Active = false;
            return node;
        }

        public Node With(Component component) => node.Attach(component).Node;
    }
}
