/*
 * Lays two arcs of bricks when the component is created and remembers each brick with its light.
 * Flash then goes through that list for every hit, shows the ricochet and animates the bricks near
 * enough to the point.
 */
namespace Tarvolo.Games.BrickBreaker;

/// <summary>Two courses of neon bricks along a wall's arc. Those that a ball hits jump and light up.</summary>
internal sealed class WallLook(float radius, float bulge, BrickBreakerShow show) : Component
{
    private const int FrontBricks = 7;
    private const float BrickLength = 1.66f, BrickHeight = 0.86f;
    private const float FlashReach = 1.5f;

    private static readonly Color[] Paints = [Color.Hex(0x8B5CE0), Color.Hex(0xB653C4), Color.Hex(0x6660D8)];

    private readonly List<(Node Brick, Node Light)> _bricks = [];

    public void Flash(Vector2 point)
    {
        show.Ricochet(point);
        foreach (var (brick, light) in _bricks)
        {
            // The reach is measured from a brick's centre. A hit at the joint of two bricks is
            // about 0.83 along the course from either centre, so both jump.
            if (brick.Position.DistanceTo(point) > FlashReach)
                continue;
            brick.Squash(0.2f);
            light.Faded(0.9f).FadeTo(0f, 0.5f);
        }
    }

    protected override void OnCreated()
    {
        LayCourse(FrontBricks - 1, radius - BrickHeight * 1.5f);
        LayCourse(FrontBricks, radius - BrickHeight * 0.5f);
    }

    private void LayCourse(int count, float courseRadius)
    {
        for (var i = 0; i < count; i++)
        {
            // Seven bricks take steps -3 to 3 and six take -2.5 to 2.5, which staggers the joints.
            // Both courses divide by the wall's radius, not their own, so their angular steps
            // match.
            var turn = (i - (count - 1) / 2f) * BrickLength / radius * Maths.ToDegrees;
            // Shifts the arc's centre so that the wall's outer edge peaks at the bulge height; the
            // front course's middle brick lies half a brick height below it.
            var place = (Vector2.Up * courseRadius).Rotated(turn) + Vector2.Up * (bulge - radius);
            var brick = Node.Add("Brick").At(place).Turned(turn)
                .WithSprite("brick-breaker/brick", paint: Paints[(i + count) % Paints.Length]);
            _bricks.Add((brick, brick.Add("Light").Faded(0f).Sized(1.5f, 0.7f).WithShape(Color.White, 0.16f)));
        }
    }
}
