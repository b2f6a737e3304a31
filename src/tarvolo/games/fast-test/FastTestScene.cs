/*
 * Lays out the bench, then hands the logic the lamps that AddLamps makes, as one array for each
 * seat in the order of Seats.All.
 */
namespace Tarvolo.Games.Paws;

/// <summary>A test bench: a row of lamps leads from each seat's corner to the cup in the middle.</summary>
internal static class FastTestScene
{
    public static void Build(Scene scene)
    {
        scene.AddStage("fast-test/bench");
        var hud = SeatHud.Build(scene, SeatControl.PressButton);
        scene.Add("Cup").At(0f, 0.9f).WithSprite("awards/trophy", 3.6f).Pulsing();
        scene.Add("Goal").At(0f, -2.1f).Sized(6.4f, 1.4f).WithText("FastTest_Goal", Palette.Outlined(0.95f).OnStage());

        scene.Add("Logic").Attach(new FastTestGameModeCoreLogic(hud, [.. Seats.All.Select(seat => AddLamps(scene, seat))]));
    }

    /// <summary>
    /// Returns the lamps, not the sockets that hold them; the logic reaches a socket as its lamp's
    /// parent. The factor falls from 5.1 to 2.8 over the three, so later lamps sit nearer the
    /// middle.
    /// </summary>
    private static Node[] AddLamps(Scene scene, Seat seat) =>
    [
        .. Enumerable.Range(0, FastTestGameModeCoreLogic.PressesToWin).Select(index => scene
            .Add("Socket").At(seat.Corner * new Vector2(1f, 2f) * (5.1f - 1.15f * index)).Hidden()
            .WithSprite("fast-test/socket", paint: seat.Color)
            .Add("Lamp").Hidden().WithSprite("fast-test/lamp", paint: seat.Color).WithSprite(seat.Mark, 1.2f)),
    ];
}
