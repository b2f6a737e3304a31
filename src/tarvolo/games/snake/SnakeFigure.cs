/*
 * Builds the node tree of a snake and hands its pieces to a new SnakePlayer. Add makes the head,
 * basket, tail and look-ahead zones at once, while segments come later, whenever SnakePlayer calls
 * SegmentTemplate. Head, tail and segments all pass through AddPart, which gives each its shadow,
 * skin, clips, collider and kill trigger. The head moves as a node of its own, and the other parts
 * hang beside it so that SnakePath can place them freely.
 */
namespace Tarvolo.Games.Snake;

/// <summary>Puts one seat's snake together.</summary>
internal static class SnakeFigure
{
    public const float Radius = 0.23f;

    /// <summary>All outlines lie under all skin, which makes the segments one body.</summary>
    public const int ShadowOrder = -6000, OutlineOrder = -5000, TailOrder = -4000, HeadOrder = 10;

    private const float SegmentGap = 0.33f;
    private const float SegmentWidth = 0.8f;
    private const float RightOfWayAhead = 0.6f, RightOfWayRadius = 0.8f;

    private static readonly Color Bone = Color.Hex(0xB9AFB4);
    private static readonly Vector2 ShadowOffset = new(0.08f, -0.1f);
    private static readonly Vector2 ShadowSize = new(0.72f);

    /// <summary>
    /// A feeler that reaches far out to the right and then back, clear of the snake's own neck, so that a bot knows which side
    /// is the roomier. It leaves the way straight ahead out, since what both sides see tells a bot nothing.
    /// </summary>
    private static readonly Vector2[] RightLookAhead =
        [new(0.5f, 0.55f), new(0.55f, 0.95f), new(1.3f, 0.75f), new(4.7f, 0.7f), new(1.5f, -4.1f), new(2.9f, 0.4f)];

    public static SnakePlayer Add(Scene scene, Seat seat, Vector2 start, float heading, bool turnsLeft, Effects effects)
    {
        var snake = scene.Add($"Snake{seat.Id}").Hidden();
        // This circle is what kill triggers react to: they ignore colliders that are triggers
        // themselves, such as those of the body parts.
        var head = snake.Add("Head").At(start).Turned(heading).WithCircle(Radius).OnLayer(SnakeKillTrigger.Heads);
        var connection = head.Add("BodyConnection").At(0f, -0.04f);
        // A child of the snake and not of the head, so it stays at the start when the head sets
        // off.
        var basket = snake.Add("Basket").At(head.PointToWorld(new Vector2(0f, -0.22f))).Ordered(ShadowOrder - 1)
            .WithSprite("snake/basket", 1.6f, seat.Color).PopIn();
        var headPart = AddPart(head, "snake/head", 1f, HeadOrder, Radius, effects, out var headSkin);

        // Bots give way to where a rival is going, not only to where it has been.
        var rightOfWay = head.Add("RightOfWay").At(0f, RightOfWayAhead).WithCircleTrigger(RightOfWayRadius);
        // As the secondary collider it goes off together with the head's own when the head fades.
        // It must stay a direct child of the head, because LeastDistance uses that parent to leave
        // out a snake's own zones; otherwise the snake would shy from itself.
        headPart.SecondaryCollider = rightOfWay.With(new SnakeKillTrigger(isThisFakeKillZone: true)).Get<Collider>();

        var tail = AddPart(snake, "snake/tail", SegmentWidth, TailOrder, Radius * 0.6f, effects, out _);
        tail.Node.At(connection.Position).Turned(heading);

        return snake.Attach(new SnakePlayer(seat)
        {
            Head = head,
            BodyConnectionPoint = connection,
            HeadBodyPart = headPart,
            Tail = tail,
            SegmentTemplate = index => AddSegment(snake, index % 2 == 1 ? seat : null, effects),
            NeedDistanceGap = SegmentGap,
            RightCheckZone = AddCheckZone(head, RightLookAhead),
            LeftCheckZone = AddCheckZone(head, [.. RightLookAhead.Select(corner => corner with { X = -corner.X })]),
            CenterCheckZone = AddCheckZone(head, [new(-0.25f, 0.3f), new(0.25f, 0.3f), new(0.7f, 1.7f), new(-0.7f, 1.7f)]),
            Face = head.Attach(new SnakeFace(head, headSkin, basket, seat, effects)),
            TirnLeftOnStart = turnsLeft,
            MainColors = (seat.Color, seat.Color.Lighter(0.5f)),
            DeadColors = (Color.Lerp(seat.Color, Bone, 0.7f), Bone.Lighter()),
        });
    }

    /// <summary>
    /// Only odd indices are given a seat, so every second segment bears the mark; these are the
    /// ones that SnakePlayer paints in the first of its two colors.
    /// </summary>
    private static SnakeBodyPart AddSegment(Node snake, Seat? marked, Effects effects)
    {
        var segment = AddPart(snake, "snake/segment", SegmentWidth, 0, Radius, effects, out var skin);
        // Placed beside the skin, not under it: SnakeBodyPart.Init lowers the skin's order by the
        // segment's index, while the outline has to stay at OutlineOrder.
        skin.Parent!.Add("Outline").Ordered(OutlineOrder).WithSprite("snake/outline", SegmentWidth);
        if (marked is not null)
            skin.Add("Mark").At(0f, -0.2f).WithSprite(marked.Mark, 0.2f);
        return segment;
    }

    private static SnakeBodyPart AddPart(
        Node parent, string art, float width, int order, float radius, Effects effects, out Node skin)
    {
        // The part carries the collider and the look carries the pictures. The clips scale only
        // the look, so the lethal circle keeps its size while a part pops in.
        var part = parent.Add("Part");
        var look = part.Add("Look");
        var shadow = Art.Get("fx/shadow");
        look.Add("Shadow").Ordered(ShadowOrder).With(new Drawing(painter =>
        {
            // Drawn in world space so that the shadow falls to the same side however the part is
            // turned. That bypasses the look's scale, which is therefore passed in by hand to let
            // the shadow grow and shrink with the part.
            painter.UseWorldSpace();
            painter.Image(shadow, part.Position + ShadowOffset, ShadowSize, Color.White.WithAlpha(0.5f), scale: look.LocalScale);
        }));
        // The order must be set before SnakeBodyPart is made, since that keeps it as the base from
        // which it subtracts the index. A segment of index 3 ends up at -3, above the tail at
        // -4000 and below the head at 10.
        skin = look.Add("Skin").Ordered(order);
        var renderer = skin.Attach(new Sprite(art, Palette.Red) { Width = width });
        var animator = part.Attach(new Animator
        {
            ["Idle"] = new Clip().Scale(look, (0f, 0.7f), (0.35f, 1f, Ease.Overshoot)),
            ["Die"] = new Clip().Scale(look, (0f, 1f), (0.07f, 1.3f, Ease.Out), (0.18f, 0f, Ease.In))
                .At(0.07f, () => effects.Dust(part.Position, renderer.Paint!.Value, 3))
                .At(0.18f, () => part.Hidden()),
        });
        var collider = part.Attach(new CircleCollider(radius) { IsTrigger = true });
        return part.Attach(new SnakeBodyPart(renderer, collider, part.Attach(new SnakeKillTrigger()), animator));
    }

    // Switched off, since it is only ever asked what it overlaps.
    private static Collider AddCheckZone(Node head, Vector2[] corners) =>
        head.Add("CheckZone").Attach(new PolygonCollider(corners) { IsTrigger = true, Enabled = false });
}
