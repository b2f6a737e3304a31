namespace Tarvolo.Engine;

/// <summary>The words for colliders in a scene's description.</summary>
public static class PhysicsBuilding
{
    extension(Node node)
    {
        public Node WithCircle(float radius, PhysicsMaterial material = default) =>
            node.With(new CircleCollider(radius) { Material = material });

        public Node WithBox(float width, float height, PhysicsMaterial material = default) =>
            node.With(new BoxCollider(new Vector2(width, height)) { Material = material });

        public Node WithCapsule(float width, float height, PhysicsMaterial material = default) =>
            node.With(new CapsuleCollider(new Vector2(width, height)) { Material = material });

        public Node WithPolygon(Vector2[] corners, PhysicsMaterial material = default) =>
            node.With(new PolygonCollider(corners) { Material = material });

        /// <summary>An open line of walls.</summary>
        public Node WithEdge(Vector2[] points, PhysicsMaterial material = default) =>
            node.With(new EdgeCollider(points) { Material = material });

        /// <summary>A closed line of walls, hollow inside.</summary>
        public Node WithWalls(Vector2[] corners, PhysicsMaterial material = default) =>
            node.With(new EdgeCollider(corners, isLoop: true) { Material = material });

        /// <summary>Four walls around the node's middle.</summary>
        public Node WithWalls(float width, float height, PhysicsMaterial material = default) =>
            node.WithWalls(Figure.Corners(new Vector2(width, height)), material);

        public Node WithCircleTrigger(float radius) => node.With(new CircleCollider(radius) { IsTrigger = true });

        public Node WithBoxTrigger(float width, float height) =>
            node.With(new BoxCollider(new Vector2(width, height)) { IsTrigger = true });

        public Node WithPolygonTrigger(params Vector2[][] outlines) =>
            node.With(new PolygonCollider(outlines) { IsTrigger = true });

        /// <summary>Puts the colliders that the node has so far on a layer, and may narrow down what they meet.</summary>
        public Node OnLayer(Layers layer, Layers? collidesWith = null)
        {
            foreach (var collider in node.Components.OfType<Collider>())
                (collider.Layer, collider.CollidesWith) = (layer, collidesWith ?? collider.CollidesWith);
            return node;
        }
    }
}
