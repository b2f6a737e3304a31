namespace Tarvolo.Games.Paws;

/// <summary>A round table laid with one plate, and a cat in each seat's corner.</summary>
internal static class PawsScene
{
    private const int TargetOrder = -10, CatsOrder = 100;

    private static readonly Vector2 LaneSlope = new Vector2(1f, 1.55f).Normalized;

    /// <summary>By seat index: what stands on the table where nobody plays.</summary>
    private static readonly string[] SpareProps = ["paws/teacup", "paws/biscuits", "paws/teacup", "paws/biscuits"];

    public static void Build(Scene scene)
    {
        scene.AddStage("paws/table");
        var hud = SeatHud.Build(scene, SeatControl.PressButton);
        var effects = new Effects(scene);
        var plate = scene.Add("Target").Ordered(TargetOrder);
        var target = plate.Attach(new PawTargetViewController(plate, effects));
        PawViewController[] paws = [.. Seats.All.Select(seat => AddPaw(scene, seat, effects))];
        Node[] props = [.. Seats.All.Select(seat => AddSpareProp(scene, seat))];
        var show = scene.Add("Show").Ordered(TargetOrder).Attach(new PawsShow(hud, paws, props, effects));

        scene.Add("Logic").Attach(new PawGameCoreLogic(hud, paws, target, show));
    }

    /// <summary>The direction from the plate to a seat's shoulder.</summary>
    public static Vector2 LaneOf(Seat seat) => seat.Corner * LaneSlope;

    private static PawViewController AddPaw(Scene scene, Seat seat, Effects effects)
    {
        var cat = scene.Add($"Cat{seat.Id}").Ordered(CatsOrder).Hidden();
        var paw = scene.Add($"Paw{seat.Id}").Turned((-LaneOf(seat)).Heading);
        return paw.Attach(new PawViewController(paw, seat, cat.Attach(new Cat(cat, seat)), effects));
    }

    private static Node AddSpareProp(Scene scene, Seat seat) =>
        scene.Add("Prop").Ordered(TargetOrder).At(LaneOf(seat) * 7.9f).WithSprite(SpareProps[seat.Index]);
}
