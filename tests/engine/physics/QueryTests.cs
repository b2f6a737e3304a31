/*
 * Checks the spatial queries (closest point, circle cast, overlap and clearance) against shapes
 * whose answers can be worked out by hand. Add builds a named shape around the origin, mostly
 * through scaled or turned nodes, so the transform is tested along with the geometry. Results go
 * into the two lists the class reuses. No step runs between a change and its query, so the queries
 * must see the stage as it stands.
 */
namespace Tarvolo.Tests;

public sealed class QueryTests : PhysicsTest
{
    private readonly List<CastHit> _hits = [];
    private readonly List<Collider> _found = [];

    [Theory]
    [InlineData("circle", 3f, 4f, 1.2f, 1.6f)]
    [InlineData("circle", 1f, 1f, 1f, 1f)]
    [InlineData("box", 5f, 5f, 1f, 2f)]
    [InlineData("box", 0.5f, -1.5f, 0.5f, -1.5f)]
    [InlineData("capsule", 0.5f, 3f, 0.5f, 1f)]
    [InlineData("capsule", 5f, 4f, 2.6f, 0.8f)]
    [InlineData("ring", 0.5f, 0f, 1f, 0f)]
    [InlineData("ring", 2f, 2f, 2f, 2f)]
    [InlineData("walls", 2f, 0.5f, 3f, 0.5f)]
    public void Closest_points(string shape, float x, float y, float closestX, float closestY) =>
        Near(new Vector2(closestX, closestY), Add(shape).ClosestPoint(new Vector2(x, y)));

    [Theory]
    [InlineData("circle", 1.8f, 1f, 7.6f, -0.8f, 0.6f)]
    [InlineData("circle", 1.2f, 0f, 8.4f, -0.8f, 0.6f)]
    [InlineData("box", 0.5f, 0.5f, 8.5f, -1f, 0f)]
    [InlineData("box", 0.5f, 0f, 9f, -1f, 0f)]
    [InlineData("box", 2.3f, 0.5f, 8.6f, -0.8f, 0.6f)]
    [InlineData("capsule", -1.2f, 1f, 6.4f, -0.8f, -0.6f)]
    [InlineData("walls", 0f, 1f, 6f, -1f, 0f)]
    public void Casts_from_the_left(string shape, float y, float radius, float distance, float normalX, float normalY)
    {
        Add(shape);
        var origin = new Vector2(-10f, y);

        // A reach 0.01 too short must miss, and so must a cast pointing away. The third direction
        // has length 3, yet the distance below is in world units, so the direction's length must
        // not count. The walls give one hit although the path crosses two sides.
        Assert.Equal(0, Physics.CircleCast(origin, radius, Vector2.Right, distance - 0.01f, _hits));
        Assert.Equal(0, Physics.CircleCast(origin, radius, Vector2.Left, 50f, _hits));
        Assert.Equal(1, Physics.CircleCast(origin, radius, Vector2.Right * 3f, float.PositiveInfinity, _hits));

        // The centroid is the circle's centre at impact. For the circle at y = 1.8 it is (-2.4,
        // 1.8), exactly 3 from the origin: radius 2 plus the cast's 1. Going back along the normal
        // by the radius gives the touching point.
        var (centroid, normal) = (origin + Vector2.Right * distance, new Vector2(normalX, normalY));
        Assert.Equal(distance, _hits[0].Distance, 0.001f);
        Near(centroid, _hits[0].Centroid);
        Near(normal, _hits[0].Normal);
        Near(centroid - normal * radius, _hits[0].Point);
    }

    [Fact]
    public void A_cast_lists_live_colliders_of_its_layers_nearest_first_where_they_are_now()
    {
        var special = Layers.Named("Special");
        // ToArray creates the balls once; a lazy query would add new ones whenever it was read.
        var balls = new[] { 6f, 0.2f, 40f, 2f, 4f, 5f }.Select(x => Ball(new Vector2(x, 0f)).Node.OnLayer(special)).ToArray();
        Steps();
        balls[2].At(3f, 0f);
        balls[3].OnLayer(Layers.Default);
        balls[4].Get<Collider>()!.Enabled = false;
        balls[5].Get<Body>()!.Enabled = false;

        Physics.CircleCast(Vector2.Zero, 0.1f, Vector2.Right, 10f, _hits, special);

        // Ball 2 counts at its new place, x = 3, and balls 3, 4 and 5 drop out by layer, collider
        // and body. Ball 1 comes first at distance 0, because the cast's circle already overlaps
        // it at the start.
        Assert.Equal([balls[1], balls[2], balls[0]], _hits.Select(hit => hit.Collider.Node));
        Assert.Equal(0f, _hits[0].Distance);
    }

    [Theory]
    [InlineData("circle", 2f, 2f, 45f, true)]
    [InlineData("circle", 2f, 2f, -45f, false)]
    [InlineData("box", 0f, 0f, 90f, true)]
    [InlineData("box", 0f, 0f, 0f, true)]
    [InlineData("box", 1.2f, 0f, 90f, false)]
    [InlineData("ring", 0f, 0f, 45f, false)]
    [InlineData("ring", 0f, 0f, 0f, true)]
    [InlineData("walls", 0f, 2f, 0f, false)]
    [InlineData("walls", 0f, 2f, 90f, true)]
    public void Overlaps_of_a_thin_turned_box(string shape, float x, float y, float degrees, bool overlaps)
    {
        Add(shape);

        // The box is 2.4 long and 0.2 thick. At (2, 2) it is 2.83 from the centre: turned 45
        // degrees it reaches in to 1.63 and meets the circle of radius 2, turned the other way
        // only to 2.73. Inside the ring's hole it fits diagonally but not straight.
        Assert.Equal(overlaps ? 1 : 0, Physics.OverlapBox(new Vector2(x, y), new Vector2(2.4f, 0.2f), degrees, _found));
    }

    [Fact]
    public void Overlaps_of_circles_and_colliders_and_bounds()
    {
        var box = Add("box");
        // The offset puts the zone's centre at (1.3, 2.3), 0.42 from the box's corner and so
        // within its radius of 0.5. The zone must not report itself.
        var zone = Stage.Add("Zone").At(1f, 2f).Attach(new CircleCollider(0.5f) { IsTrigger = true, Offset = new Vector2(0.3f) });

        Assert.Equal(1, Physics.OverlapCollider(zone, _found));
        Assert.Same(box, _found[0]);
        Assert.Equal(2, Physics.OverlapCircle(new Vector2(2f, 2f), 1.01f, _found));
        // The distance to the corner (-1, 2) is 1.13 here and 0.85 in the next check, on either
        // side of the radius 1. Measuring against the bounds instead of the corner would refuse
        // both.
        Assert.True(Physics.IsClear(new Vector2(-1.8f, 2.8f), 1f));
        Assert.False(Physics.IsClear(new Vector2(-1.6f, 2.6f), 1f));
        Near(new Vector2(2f, 4f), box.Bounds.Size);
    }

    /// <summary>All around the origin: radius 2; 2 by 4; 6 by 2; a square of 6 with a hole of 2; a hollow square of 6.</summary>
    private static Collider Add(string shape)
    {
        var node = Stage.Add(shape);
        // The negative scale must still give a radius of 2, and the quarter turn swaps the box's 4
        // by 2 into 2 by 4. An unknown name falls through to the walls.
        return (shape switch
        {
            "circle" => node.Scaled(2f, -2f).WithCircle(1f),
            "box" => node.Turned(90f).Scaled(2f, 1f).WithBox(2f, 2f),
            "capsule" => node.Scaled(2f).WithCapsule(3f, 1f),
            "ring" => node.WithPolygonTrigger(Figure.Corners(new Vector2(6f)), Figure.Corners(new Vector2(2f))),
            _ => node.WithWalls(6f, 6f),
        }).Get<Collider>()!;
    }
}
