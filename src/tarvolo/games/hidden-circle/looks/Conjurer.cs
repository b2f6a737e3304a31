/*
 * Assembles the rabbit from nested nodes and moves his gloves and pupils every frame. OnAnimate
 * polls the shuffler's Pair: while there is one, each glove chases its token and the eyes follow
 * the first; otherwise the gloves drift to a waiting place chosen by IsPerforming. Feel changes
 * the expression separately. He only reads the shuffler and the tokens' positions, apart from
 * nudging a token's look when a glove lets go.
 */
namespace Tarvolo.Games.HiddenCircle;

/// <summary>The rabbit behind the table, whose gloves whisk the swapped pair about. He knows nothing of the diamond.</summary>
internal sealed class Conjurer : Component
{
    /// <summary>
    /// Rates of approach, higher being quicker. The grip's is far above the free glove's, so that a
    /// glove keeps up with a token in motion.
    /// </summary>
    private const float GloveSharpness = 9f, GripSharpness = 26f, GazeSharpness = 12f;
    private const float GazeReach = 0.13f;
    private const float DustRate = 45f;

    /// <summary>From a token's middle to the glove that pushes it, and where the gloves wait; for the right-hand side.</summary>
    private static readonly Vector2 Grip = new(2.75f, 0.2f), Ready = new(5.6f, 3f), Folded = new(3.5f, 10.75f);

    private static readonly ParticleStyle Dust = new()
    {
        Art = "fx/spark",
        Colors = [Color.Hex(0xFFE2A0), Color.Hex(0xE3C4FF)],
        Speed = new(0.2f, 1.5f),
        Width = new(0.3f, 0.7f),
        Area = new(2.2f, 2.2f),
        Spin = 180f,
    };

    private readonly CircleShuffleAnimator _shuffler;
    private readonly Node _head;
    private readonly Node _hat;
    private readonly Node _eyes;
    private readonly Node _pupils;
    private readonly Sprite _face;
    private readonly Hand _left;
    private readonly Hand _right;
    private float _age;

    public Conjurer(Node node, CircleShuffleAnimator shuffler)
    {
        _shuffler = shuffler;
        node.Add("Cape").At(0f, 11.62f).WithSprite("hidden-circle/cape");
        _head = node.Add("Neck").At(0f, 10.75f).Swaying(2f, 3.2f).Add("Head");
        foreach (var side in (float[])[-1f, 1f])
        {
            // The left ear is the right one mirrored by a negative x scale, so the offset of 1.4
            // below serves both sides.
            var root = _head.Add("EarRoot").At(side * 1.2f, 2f).Scaled(side, 1f).Add("Swing").Swaying(5f, 2.3f);
            root.Add("Ear").At(1.4f, -0.05f).WithSprite("hidden-circle/ear");
        }
        var skull = _head.Add("Skull").At(0f, 1.25f).WithSprite("hidden-circle/head");
        _eyes = skull.Add("Eyes").At(0f, 0.2f).WithSprite("hidden-circle/eyes").BlinkingFlat();
        _pupils = _eyes.Add("Pupils").WithSprite("hidden-circle/pupils");
        _face = skull.Add("Face").Attach(new Sprite(null));
        _hat = _head.Add("HatSeat").At(0.1f, 3.35f).Turned(-5f).Add("Hat").WithSprite("hidden-circle/hat");
        (_left, _right) = (AddHand(node, -1f), AddHand(node, 1f));
        Feel(Mood.Sly);
    }

    public enum Mood { Sly, Gloating, Astonished }

    /// <summary>Whether the gloves are over the table rather than resting on its edge.</summary>
    public bool IsPerforming { get; set; }

    public void Feel(Mood mood)
    {
        _face.Art = mood switch
        {
            Mood.Gloating => "hidden-circle/face-gloating",
            Mood.Astonished => "hidden-circle/face-astonished",
            _ => "hidden-circle/face-sly",
        };
        // The separate eyes, with the pupils under them, are shown for Sly alone; the other moods
        // rely on the face picture.
        _eyes.Active = mood == Mood.Sly;
        _head.Squash(mood == Mood.Astonished ? -0.2f : 0.12f, 0.6f);
        // The hat is lifted by 0.55 when he is astonished; any other mood brings it back to 0, so
        // moods may follow one another in any order.
        _hat.GlideTo(new Vector2(0f, mood == Mood.Astonished ? 0.55f : 0f), 0.3f, Ease.Overshoot).Wiggle(12f);
    }

    protected override void OnAnimate()
    {
        _age += Time.Delta;

        // Turning counter-clockwise, the upper token of a pair passes on the left.
        var pair = _shuffler.Pair;
        // A null pair gives a null token, which tells Move that the glove is free.
        Move(_left, pair?.First);
        Move(_right, pair?.Second);
        // With no pair the gaze wanders from side to side on a sine of his age, a little
        // downwards.
        var gaze = (pair?.First.Node.Position - _eyes.Position)?.Normalized ?? new Vector2(MathF.Sin(_age), -0.4f);
        _pupils.LocalPosition = _pupils.LocalPosition.LerpTo(gaze * GazeReach, Maths.Approach(GazeSharpness, Time.Delta));
    }

    private static Hand AddHand(Node node, float side)
    {
        // The glove is mirrored by side, and its bobbing sits on the child look, so that it
        // doesn't compete with the position Move writes to the glove each frame.
        var glove = node.Add("Glove").At(side * Folded.X, Folded.Y).Ordered(HiddenCircleShow.HandsOrder).Scaled(side, 1f);
        var look = glove.Add("Look").WithSprite("hidden-circle/glove").Bobbing(new Vector2(0.04f, 0.1f), 1.7f);
        return new Hand(side, glove, look, node.Add("Dust").Attach(new Particles(Dust)));
    }

    private void Move(Hand hand, GameCircle? held)
    {
        // Runs only on the frame when the held token changes, including to null, so a token gets
        // one nudge per release. Held must be updated after this test, not before.
        if (hand.Held != held)
            hand.Held?.Look.Nudge();
        hand.Held = held;

        // Places are written for the right hand, and Side flips their x. For a token at (0, 4.1)
        // the right glove aims at (2.75, 4.3) and the left one at (-2.75, 4.3).
        var offset = (held is not null ? Grip : IsPerforming ? Ready : Folded) * new Vector2(hand.Side, 1f);
        var target = offset + (held?.Node.Position ?? Vector2.Zero);
        var pull = Maths.Approach(held is null ? GloveSharpness : GripSharpness, Time.Delta);
        hand.Glove.Position = hand.Glove.Position.LerpTo(target, pull);
        // A resting glove shrinks to 0.72 and turns by 70 degrees as it settles on the edge;
        // performing undoes both.
        hand.Look.Scale = float.Lerp(hand.Look.Scale, IsPerforming ? 1f : 0.72f, pull);
        hand.Look.LocalRotation = float.Lerp(hand.Look.LocalRotation, IsPerforming ? 0f : 70f, pull);
        hand.Dust.Rate = held is null ? 0f : DustRate;
        // Taking the offset away again leaves the token's middle, so the dust rises from the token
        // and not from the glove.
        hand.Dust.Node.Position = target - offset;
    }

    /// <summary>
    /// One side's parts, with the token held on the previous frame, which Move compares with the
    /// current one.
    /// </summary>
    private sealed record Hand(float Side, Node Glove, Node Look, Particles Dust)
    {
        public GameCircle? Held { get; set; }
    }
}
