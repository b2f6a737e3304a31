/*
 * Fills a scene with coloured sprites and outlined texts at random places, then keeps the sprites
 * moving on each frame. Build makes the whole scene, and the component sits on the parent node of
 * the sprites.
 */
namespace Tarvolo.Playtest;

/// <summary>Moving, turning sprites under some texts: the cost of the engine alone.</summary>
internal sealed class SpriteCrowd : Component
{
    private const int SpriteCount = 200;
    private const int TextCount = 20;
    private const float HalfHeight = 16f;
    private const float SpriteWidth = 1.4f;
    private const float TextSize = 1f;
    private const float DegreesPerSecond = 60f;

    public static void Build(Scene scene)
    {
        // The area is shrunk by a sprite's width, which keeps sprites off the edges at the start.
        var view = scene.AddCamera(HalfHeight, Palette.Indigo).View.Grown(-SpriteWidth);
        var crowd = scene.Add("Crowd").With(new SpriteCrowd());
        for (var i = 0; i < SpriteCount; i++)
        {
            crowd.Add("Sprite").At(Anywhere()).Turned(Rng.Decor.Range(0f, 360f))
                .WithSprite("seats/mascot", SpriteWidth, Seats.Colors[i % Seats.Count]);
        }
        // Texts go on the scene and not on the crowd, so the update below leaves them still.
        for (var i = 0; i < TextCount; i++)
            scene.Add("Text").At(Anywhere()).WithLabel($"Score {i}", Palette.Outlined(TextSize));

        Vector2 Anywhere() => view.Min + view.Size * new Vector2(Rng.Decor.Value, Rng.Decor.Value);
    }

    protected override void OnUpdate()
    {
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var sprite = Node.Children[i];
            // Turning by 60 degrees a second while moving forward closes a circle in 6 seconds, so
            // the sprites do not wander off.
            sprite.LocalRotation += DegreesPerSecond * Time.Delta;
            sprite.LocalPosition += sprite.Up * Time.Delta;
        }
    }
}
