/*
 * Builds the race's nodes from one Circuit, which places the walls, road, zones, pads, grid and
 * bot lines, so a moved corner shifts them together. Build is the entry point: it adds scenery and
 * the seat display, then the walls and the hidden survey shapes, and last the game logic, which is
 * handed what the Add methods make. The props and the lap board have fixed coordinates and do not
 * follow the circuit.
 */
using Tarvolo.Games.Race.Bots;

namespace Tarvolo.Games.Race;

/// <summary>A circuit between tyre walls. The backdrop is painted along the same corners.</summary>
internal static class RaceScene
{
    /// <summary>
    /// A zone's length is the lap divided by this, so another count still covers the whole lap.
    /// </summary>
    private const int ZoneCount = 14;
    private const float PadWidth = 1.25f;
    private const float PadLength = 1.7f;

    private static readonly Color StandLight = Color.Hex(0xA9A4CC);
    private static readonly PhysicsMaterial Rubber = new(Bounciness: 0.3f);

    /// <summary>The straights lie along the eight directions that four keys can give.</summary>
    public static Circuit Circuit { get; } = new(
        start: new Vector2(6.5f, -0.6f),
        (new Vector2(6.5f, 9.2f), 3.6f),
        (new Vector2(-6.5f, 9.2f), 2.5f),
        (new Vector2(-6.5f, 4.2f), 2.5f),
        (new Vector2(1.3f, 4.2f), 2.5f),
        (new Vector2(1.3f, 0.6f), 2.5f),
        (new Vector2(-2f, -2.7f), 2.5f),
        (new Vector2(-6.5f, -2.7f), 2.7f),
        (new Vector2(-6.5f, -9.2f), 3f),
        (new Vector2(6.5f, -9.2f), 3.8f));

    /// <summary>Each lies off the shortest way, so that it takes a choice.</summary>
    public static IReadOnlyList<TrackSpot> PadSpots { get; } = [new(3.6f, -0.72f), new(14.4f, -0.72f), new(52.6f, -0.72f)];

    /// <summary>
    /// Distances below 0 lie behind the start line: two rows 2.4 units apart, with seats 0 and 1 in
    /// front. Cars are placed by seat index, so each seat needs a spot here.
    /// </summary>
    private static IReadOnlyList<TrackSpot> Grid { get; } =
        [new(-1.7f, -0.72f), new(-1.7f, 0.72f), new(-4.1f, -0.72f), new(-4.1f, 0.72f)];

    public static void Build(Scene scene)
    {
        scene.AddStage("race/circuit");
        AddProps(scene);
        var hud = SeatHud.Build(scene, SeatControl.Joystick);
        hud.AddHint("Race_Hint", y: 256f);
        hud.Victory.HoldsBack = true;
        var effects = new Effects(scene);

        scene.Add("Walls")
            .WithWalls(Circuit.Outline(Circuit.WallHalfWidth), Rubber)
            .WithWalls(Circuit.Outline(-Circuit.WallHalfWidth), Rubber);
        // These are only measured against, so they stay out of the physics.
        var survey = scene.Add("Survey").Hidden();
        // One collider serves all the cars: each asks it which of its wheels are on the road, and
        // loses grip for those that are not.
        var road = survey.Attach(
            new PolygonCollider(Circuit.Outline(Circuit.RoadHalfWidth), Circuit.Outline(-Circuit.RoadHalfWidth)));

        // The way line styles name pads by their index in PadSpots, so reordering that list
        // changes which pads the bots go for, and shortening it would leave an index with no pad.
        scene.Add("Logic").Attach(new RaceGameCoreLogic(hud)
        {
            Pads = [.. PadSpots.Select(spot => AddPad(scene, spot))],
            Cars = [.. Seats.All.Select(seat => AddCar(scene, seat, road, effects))],
            MoveOrderZones = [.. Enumerable.Range(1, ZoneCount).Select(number => AddZone(survey, number))],
            WayLinesManager = WayLineLayout.Build(survey, Circuit, PadSpots),
            CountdownScreen = hud.AddCountdown(),
            Announcer = AddAnnouncer(scene, effects),
        });
    }

    /// <summary>The zones join up and reach from wall to wall, so none can be missed or cut.</summary>
    private static PolygonCollider AddZone(Node parent, int number)
    {
        // Zone 1 is taken at one length along the lap and zone 14 at fourteen, a full lap, which
        // is the start line again.
        var length = Circuit.Length / ZoneCount;
        return parent.Attach(new PolygonCollider(Circuit.Stretch(number * length, length)));
    }

    private static SpeedBoostZone AddPad(Scene scene, TrackSpot spot)
    {
        var pad = Placed(scene.Add("Pad"), spot).Ordered(-2).WithBoxTrigger(PadWidth / 2f, PadLength);
        var look = pad.Add("Look").WithSprite("race/pad", PadWidth);
        var chase = new Clip().Looped();
        foreach (var (index, y) in new[] { -0.45f, 0f, 0.45f }.Index())
        {
            var chevron = look.Add("Chevron").At(0f, y).WithSprite("race/chevron", 0.85f);
            // Each chevron runs a third of a cycle behind the one before it. At phase 0 their
            // opacities are 1, 0.53 and 0.77; at phase 1/3, after 0.2 seconds, the second is at 1,
            // so the light runs forward along the pad.
            chase.Track(phase => chevron.Opacity = 1f - 0.7f * Maths.Repeat(phase - index / 3f, 1f),
                (0f, 0f), (0.6f, 1f, Ease.Linear));
        }
        look.Attach(new Animator { Initial = "Chase", ["Chase"] = chase });
        return pad.Attach(new SpeedBoostZone(look));
    }

    private static RaceCarController AddCar(Scene scene, Seat seat, Collider road, Effects effects)
    {
        // The node stays hidden until the controller's Enter activates it. The controller is made
        // before the look and the trails because both read from it.
        var node = Placed(scene.Add($"Car{seat.Id}"), Grid[seat.Index]).Hidden();
        var body = node.Attach(new Body { FreezeRotation = true });
        var shell = node.Add("Shell").WithCapsule(1.15f, 1.75f, Rubber);
        var car = node.Attach(new RaceCarController(seat, body, shell, road));
        node.Attach(new RaceCarLook(car, effects));
        node.Attach(new RaceCarTrails(car));
        return car;
    }

    private static RaceAnnouncer AddAnnouncer(Scene scene, Effects effects)
    {
        // On the board painted in the bay left of the S, clear of its kerbs and tyres.
        var board = scene.Add("LapBoard").At(-5.35f, 0.79f).Sized(3.8f, 0.9f)
            .Attach(new Label("", new TextStyle(0.8f, Palette.Cream).OnStage()));
        Node[] medals = [.. new[] { -2.2f, -0.2f, 1.8f }.Select(x => scene.Add("Medal").At(x, -5.7f).Ordered(5).Hidden())];
        return new RaceAnnouncer(board, effects, medals);
    }

    private static void AddProps(Scene scene)
    {
        var marshal = scene.Add("Marshal").At(3.3f, -1.5f).Ordered(2);
        marshal.Add("Arm").At(0.3f, -0.05f).Turned(40f).With(new DiscoGradientLightRotator(new Vector2(75f, 25f), speed: 130f))
            .Add("Flag").At(0.7f, -0.3f).WithSprite("race/flag", 1.5f);
        marshal.Add("Figure").WithSprite("race/marshal", 1f).Bobbing(new Vector2(0f, 0.04f), period: 0.77f);
        scene.Add("Duck").At(1.5f, -5f).WithSprite("race/duck", 0.9f).Bobbing(new Vector2(0.7f, 0.15f), period: 9f).Swaying(8f);
        foreach (var y in new[] { 14.55f, 13.65f, 12.75f })
        {
            scene.Add("Fans").At(Rng.Decor.Range(-0.3f, 0.3f), y).WithSprite("race/fans", 9.4f, tint: StandLight)
                .Bobbing(new Vector2(0f, 0.06f), period: 0.6f);
        }
    }

    /// <summary>
    /// The side shifts only the position; the heading comes from the distance alone, so a node's up
    /// points along the track.
    /// </summary>
    private static Node Placed(Node node, TrackSpot spot) =>
        node.At(Circuit.PointAt(spot)).Turned(Circuit.DirectionAt(spot.Distance).Heading);
}
