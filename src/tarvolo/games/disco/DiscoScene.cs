/*
 * Assembles the scene and wires its parts together: the stage, the HUD, the show, the board
 * generator, a dancer for each seat and the game logic. Dancers are created hidden, and
 * DiscoGameCoreLogic switches on those whose seats play. They and the floor hang under
 * NormalSpace, so that the test stage can replace both with one switch.
 */
namespace Tarvolo.Games.Disco;

/// <summary>A night club around a floor of glass tiles. The tiles and lamps come with the number of players.</summary>
internal static class DiscoScene
{
    private static readonly Vector2 FloorSize = new(14.56f, 20.8f);

    public static void Build(Scene scene)
    {
        var camera = scene.AddStage("disco/club");
        var colors = DiscoDancersColorSO.Load();
        var hud = SeatHud.Build(scene, SeatControl.Joystick);
        hud.AddHint("Disco_Hint", y: 270f);
        hud.Victory.HoldsBack = true;
        var show = scene.Add("Show").Attach(new DiscoShow(scene, camera, hud, FloorSize));

        var party = scene.Add("NormalSpace");
        var floor = party.Add("DanceFloor").Attach(new DiscoBoardGenerator(FloorSize, colors));
        // The logic looks dancers up by seat index, so their order must match it. Scaling by
        // FloorSize aims them along the floor's diagonal, not at 45 degrees.
        var dancers = Seats.All
            .Select(seat => DiscoDancerController.Add(party, $"Dancer{seat.Id}", facing: -seat.Corner * FloorSize, colors))
            .ToArray();
        foreach (var seat in Seats.All)
            AddJoystickLight(hud.Corners[seat.Index], seat);

        scene.Add("Logic").Attach(new DiscoGameCoreLogic(hud, floor, dancers)
        {
            Show = show,
            GameTimer = hud.AddTimer(),
            CountdownScreen = hud.AddCountdown(),
            TestSpace = DiscoGameCoreLogicTestSpace.Build(scene, party, hud, FloorSize, colors),
        });
    }

    private static void AddJoystickLight(Node corner, Seat seat) =>
        corner.Add("JoystickLight").At(-seat.Corner * 140f).Ordered(-1).WithSprite("fx/glow", 340f, tint: seat.Color);
}
