/*
 * Produces the visual effects of the game and owns the crowd around the floor. OnCreated places
 * the lights, woofers and guests, and KeepBeat collects their animators in _onTheBeat. StartBeat
 * later plays these together when the round starts. Points, Bump and SecondsLeft are called during
 * play and create short-lived nodes or effects that change no game state.
 */
namespace Tarvolo.Games.Disco;

/// <summary>What the club does for the eye: the crowd, the roaming lights and the cheers.</summary>
internal sealed class DiscoShow(Scene scene, Camera camera, SeatHud hud, Vector2 floorSize) : Component
{
    /// <summary>The length of a beat of the floor's record.</summary>
    public const float BeatSeconds = 0.5f;

    private const int LastSeconds = 5;
    private const int BigHaul = 20;
    private const int MostFlyingStars = 8;

    /// <summary>Keeps the points that pop up clear of the floor's edge.</summary>
    private const float PointsMargin = 2.2f;

    private static readonly Color[] CrowdTints = [Color.Hex(0x8E78D6), Color.Hex(0xB072C4), Color.Hex(0x6F7FCB)];

    private readonly Effects _effects = new(scene);
    private readonly List<Animator> _onTheBeat = [];

    /// <summary>
    /// Starting the animators in one call keeps woofers and guests in step, as their clips last one
    /// and two beats.
    /// </summary>
    public void StartBeat() => _onTheBeat.ForEach(animator => animator.Play("Beat"));

    public void Points(DiscoDancerController dancer, int points)
    {
        var color = dancer.Seat.Color;
        var isBig = points >= BigHaul;
        // The text belongs 2.2 units above the dancer, but is pulled back inside the shrunken
        // floor when the dancer is near an edge.
        var overHead = Rect.Around(Vector2.Zero, floorSize).Grown(-PointsMargin)
            .ClosestPoint(dancer.Position + Vector2.Up * PointsMargin);
        dancer.Look.Cheer();
        _effects.Shockwave(dancer.Position, isBig ? 7f : 4f, Color.White, 0.5f);
        _effects.Stars(dancer.Position, color, isBig ? 30 : 14);
        _effects.PopText(overHead, $"+{points}", color.Lighter(0.3f), isBig ? 2.6f : 2f);
        camera.Shake(isBig ? 0.25f : 0.08f);
        // A haul of 3 sends 3 stars and one of 20 sends 8. The eighth leaves after 0.28 seconds
        // and lands at 0.78.
        for (var i = 0; i < Math.Min(points, MostFlyingStars); i++)
            FlyToScore(dancer, delay: i * 0.04f);
    }

    public void Bump(Vector2 point)
    {
        _effects.Sparks(point, 9);
        _effects.Shockwave(point, 1.8f, Color.White, 0.25f);
        camera.Shake(0.12f);
    }

    /// <summary>The last seconds are counted on the floor itself, where everybody is looking.</summary>
    public void SecondsLeft(Node timer, int seconds)
    {
        // Lets 5 down to 1 through. The caller reports a number when it changes, so one label is
        // made for each.
        if (seconds is > LastSeconds or 0)
            return;
        timer.Punch();
        var number = Node.Add("Count").Ordered(DiscoOrder.FloorLight).Faded(0.6f).WithLabel($"{seconds}", Palette.Outlined(9f));
        number.PopIn().FadeTo(0f, 0.35f, delay: 0.55f);
        // The fade ends at 0.9 seconds, so the label is gone before the next number appears.
        After(1f, number.Destroy);
    }

    protected override void OnCreated()
    {
        foreach (var side in (float[])[-1f, 1f])
        {
            AddSpotlight(side);
            AddWoofer(new Vector2(side * 6.67f, 13.75f));
            AddWoofer(new Vector2(side * 6.67f, -13.75f));
            Node.Add("Record").At(side * 2.1f, 12.75f).Ordered(DiscoOrder.Crowd).WithSprite("disco/record").With(new Spin(-200f));
            // Gives seven guests a side, from 9 down to -9.6. The shift by half a unit either way
            // keeps the two columns from mirroring each other.
            for (var y = 9f; y > -11f; y -= 3.1f)
                AddGuest(new Vector2(side * 10.4f, y + side * 0.5f));
        }
        for (var x = -3.4f; x < 4f; x += 1.7f)
            AddGuest(new Vector2(x, -12.75f));
        for (var x = -10f; x < 11f; x += 2.5f)
            AddGuest(new Vector2(x, -17.3f));
        Node.Add("MirrorBall").At(0f, 17.3f).Ordered(DiscoOrder.Crowd).WithSprite("disco/mirror-ball").Swaying();
    }

    private void FlyToScore(DiscoDancerController dancer, float delay)
    {
        const float seconds = 0.5f;
        var star = Node.Add("Reward").At(dancer.Position + Rng.Decor.Direction() * 1.4f).Ordered(DiscoOrder.Rewards);
        star.WithSprite(dancer.Seat.PaintedMark, 1f, dancer.Seat.Color).PopIn(delay, 0.15f);
        star.GlideTo(hud.ScoreInWorld(dancer.Seat.Id), seconds, Ease.In, delay);
        After(delay + seconds, star.Destroy);
    }

    private void AddSpotlight(float side)
    {
        var light = Color.Hex(side < 0f ? 0xFF6AD5u : 0x8CD8FFu, 0.16f);
        // The outer and inner sway add up to a roaming path, and the outer one differs by side
        // (4.3 against 6.3), so the two lights drift apart.
        var pool = Node.Add("Spotlight").At(0f, side * 4.5f).Ordered(DiscoOrder.FloorLight)
            .Bobbing(new Vector2(4f, side * 1.5f), 5.3f + side);
        pool.Add("Pool").Bobbing(new Vector2(0f, 2.5f), 3.1f)
            .With(new Sprite("fx/glow") { Width = 6.5f, Glows = true, Tint = light });
    }

    private void AddWoofer(Vector2 position)
    {
        var cone = Node.Add("Woofer").At(position).Ordered(DiscoOrder.Crowd).WithSprite("disco/woofer");
        // Swells to 1.12 on the beat, is back to 1 after 0.35 seconds and rests until 0.5.
        KeepBeat(cone, new Clip().Scale(cone, (0f, 1.12f), (BeatSeconds * 0.7f, 1f, Ease.Out)).Lasting(BeatSeconds));
    }

    private void AddGuest(Vector2 position)
    {
        var lean = Rng.Decor.Chance(0.5f) ? 9f : -9f;
        var guest = Node.Add("Guest").At(position).Ordered(DiscoOrder.Crowd).Add("Figure")
            .WithSprite($"disco/guest-{Rng.Decor.Range(1, 4)}", 1.9f, tint: CrowdTints[Rng.Decor.Range(0, CrowdTints.Length)]);
        // Loops over two beats, or one second: the lean swings to the other side and back, while
        // the absolute sine gives one hop per beat, landing on whole beats. The clip ends in its
        // starting pose, so the loop has no jump.
        KeepBeat(guest, new Clip()
            .Turn(guest, (0f, lean), (BeatSeconds, -lean), (BeatSeconds * 2f, lean))
            .Track(beats => guest.At(0f, 0.25f * MathF.Abs(float.SinPi(beats))), (0f, 0f), (BeatSeconds * 2f, 2f, Ease.Linear)));
    }

    private void KeepBeat(Node node, Clip clip) => _onTheBeat.Add(node.Attach(new Animator { ["Beat"] = clip.Looped() }));
}
