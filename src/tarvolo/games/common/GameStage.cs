namespace Tarvolo.Games;

/// <summary>The camera that minigames share, which always shows a whole 9:16 field and more of the backdrop around it.</summary>
public static class GameStage
{
    /// <summary>With this the field is 18 by 32 units, and one unit is 60 of the canvas's.</summary>
    public const float HalfHeight = 16f;

    /// <summary>Drawing orders for what lies under and over the pieces, which stay near 0.</summary>
    public const int BackdropOrder = -10000, EffectsOrder = 10000;

    private const float LongScreenGrowth =
        ParamResizerBasedOnScreenAspectRatio.DefaultAspect / ParamResizerBasedOnScreenAspectRatio.LongestAspect;

    /// <summary>All that any window can show: 24 by 43.3 units at the usual half-height.</summary>
    public static Vector2 LargestView(float halfHeight = HalfHeight) =>
        new Vector2(Display.WidestAspect, LongScreenGrowth) * 2f * halfHeight;

    /// <summary>Adds the camera and a backdrop: art of 2400 by 4340 pixels, stretched over the largest view.</summary>
    public static Camera AddStage(this Scene scene, string backdrop, float halfHeight = HalfHeight)
    {
        var camera = scene.AddCamera(halfHeight, Palette.Ink);
        camera.Node.Attach(new ScaleCameraByAspectRatio(camera, halfHeight * LongScreenGrowth, halfHeight, halfHeight));
        scene.Add("Backdrop").Ordered(BackdropOrder).Sized(LargestView(halfHeight))
            .Attach(new Sprite(backdrop) { Fit = SpriteFit.Cover });
        return camera;
    }
}
