namespace Tarvolo.Games.Knives;

/// <summary>A fairground booth: the wood turns in a ring of lamps, and a lane leads to it from each seat's corner.</summary>
internal static class KnivesScene
{
    private const int CirclesPerSeat = 8;

    // Wide enough for a knife and for the wood's turn during the flight, and only just wide enough for a knife.
    private const float BigZoneWidth = 2.9f;
    private const float SmallZoneWidth = 1.3f;
    private const float ZoneDepth = 1f;

    private static readonly Color TrayRim = Color.Hex(0xA87A54);
    private static readonly Vector2 LaneSlope = new Vector2(1f, 1.9f).Normalized;

    public static void Build(Scene scene)
    {
        var camera = scene.AddStage("knives/booth");
        var hud = SeatHud.Build(scene, SeatControl.PressButton);
        var show = new KnivesShow(scene, camera, hud);
        var pile = scene.Add("Woods");
        var botSeats = Seats.All.Skip(1).ToArray();

        scene.Add("Logic").Attach(new KnivesGameCoreLogic(hud, show)
        {
            KnivesControllers = [.. Seats.All.Select(seat => AddStack(scene, seat))],
            BotSmallCheckZones = [.. botSeats.Select(seat => AddCheckZone(scene, seat, SmallZoneWidth))],
            BotBigCheckZones = [.. botSeats.Select(seat => AddCheckZone(scene, seat, BigZoneWidth))],
            StartWoods = Woodpile.AddStartWoods(pile),
            Woods = Woodpile.AddLaterWoods(pile),
        });
    }

    /// <summary>The direction from the wood to a seat's ready knife.</summary>
    public static Vector2 LaneOf(Seat seat) => seat.Corner * LaneSlope;

    /// <summary>The rotation of a seat's knives in flight.</summary>
    public static float HeadingOf(Seat seat) => (-LaneOf(seat)).Heading;

    private static PlayerKnivesController AddStack(Scene scene, Seat seat)
    {
        var stack = scene.Add($"Stack{seat.Id}");
        stack.Add("Lane").At(LaneOf(seat) * 8.7f).Turned(HeadingOf(seat)).WithSprite("knives/lane", paint: seat.Color);

        var rack = stack.Add("Rack").At(seat.Corner * new Vector2(8.15f, 10.85f));
        var tray = rack.Add("Tray").WithShape(Palette.Ink, Shape.Round, TrayRim, 0.1f);
        var circles = rack.Attach(new CirclesUiZoneManager([.. Enumerable.Range(0, CirclesPerSeat).Select(AddCircle)], tray));
        return stack.Attach(new PlayerKnivesController(parent => Knife.Add(parent, HeadingOf(seat), seat), circles));

        CirclesUiZone AddCircle(int index) => new(rack.Add("Circle").At(0f, -seat.Corner.Y * 0.85f * index), seat);
    }

    private static Collider AddCheckZone(Scene scene, Seat seat, float width) =>
        scene.Add("CheckZone").At(LaneOf(seat) * (Wood.Radius + ZoneDepth / 4f)).Turned(HeadingOf(seat))
            .Attach(new BoxCollider(new Vector2(width, ZoneDepth)) { IsTrigger = true, CollidesWith = Layers.None });
}
