namespace Tarvolo.Games.Carrom;

/// <summary>A carrom board on a woven rug, between two sliders. Board and pieces come with the number of players.</summary>
internal static class CarromScene
{
    private const float SliderY = 10.3f;
    private const float ClickZoneHeight = 17.8f;

    public static void Build(Scene scene)
    {
        var camera = scene.AddStage("carrom/rug");
        var clickZone = scene.Add("ClickZone")
            .Attach(new BoxCollider(new Vector2(GameStage.LargestView().X, ClickZoneHeight)) { IsTrigger = true });
        var lowerSlider = new CarromSliderController(scene.Add("Slider1").At(0f, -SliderY));
        var upperSlider = new CarromSliderController(scene.Add("Slider2").At(0f, SliderY));
        var hud = SeatHud.Build(scene, SeatControl.TurnMarker);

        scene.Add("Logic").Attach(new CarromGameCoreLogic(hud, camera, clickZone, lowerSlider, upperSlider));
    }
}
