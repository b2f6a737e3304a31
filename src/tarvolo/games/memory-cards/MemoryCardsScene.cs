namespace Tarvolo.Games.MemoryCards;

/// <summary>A baize card table in a parlour, with a border that lights up in the colour of the seat whose turn it is.</summary>
internal static class MemoryCardsScene
{
    public static void Build(Scene scene)
    {
        scene.AddStage("memory-cards/table");
        var hud = SeatHud.Build(scene, SeatControl.TurnMarker);

        var border = scene.Add("TurnBorder").Ordered(-10).Sized(16.9f, 22.3f)
            .Attach(new Shape(Palette.Cream.WithAlpha(0f), radius: 0.95f) { OutlineColor = Palette.Cream, OutlineWidth = 0.22f });
        var board = scene.Add("Board").Sized(15.8f, 21.2f).Attach(new CardsSet());
        var show = scene.Add("Show").Attach(new MemoryCardsShow(hud, border, new Effects(scene)));

        scene.Add("Logic").Attach(new MemoryCardsGameCoreLogic(hud, board, show));
    }
}
