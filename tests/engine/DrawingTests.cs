/*
 * Draws small scenes through Renderer and checks single pixels, label measurements and allocated
 * bytes. The constructor sets up a black camera before each test, and PixelsAt renders the stage
 * as it stands, so a test builds its nodes first and then names the points to read. A world unit
 * covers 30 pixels around the centre (270, 480), and pixel rows count downwards.
 */
using SkiaSharp;

namespace Tarvolo.Tests;

public sealed class DrawingTests : EngineTest
{
    private static readonly Color Red = new(1f, 0f, 0f);
    private static readonly Color Blue = new(0f, 0f, 1f);

    public DrawingTests() => Stage.AddCamera(16f, Color.Black);

    [Fact]
    public void Order_beats_the_tree_a_canvas_beats_the_world_and_a_clip_cuts()
    {
        Stage.Add("Raised").Ordered(1).Sized(18f, 16f).At(0f, 8f).WithShape(Red);
        Stage.Add("Later").Sized(18f, 32f).WithShape(Blue);
        var window = Stage.Add("Ui").WithCanvas(0).Add("Window").Sized(200f, 200f);
        window.Clips = true;
        // Order -5 still paints over the world's order 1, because the canvas comes after the
        // world. Unclipped, this node would also cover the other two sample points.
        window.Add("Wide").Ordered(-5).Sized(900f, 900f).WithShape(Color.White);

        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.White], PixelsAt((270, 400), (270, 560), (270, 470)));
    }

    [Fact]
    public void Art_is_painted_tinted_faded_and_the_right_way_up()
    {
        Stage.Add("Painted").At(-5f, 0f).WithSprite("seats/painted-mark-1", 4f, paint: Red);
        Stage.Add("Triangle").At(5f, 0f).WithSprite("seats/mark-3", 4f, tint: Blue);
        Stage.Add("Unseen").Faded(0f).Add("Child").WithSprite("seats/mark-1", 4f);

        // The second point lies right of and below the triangle's centre, the third above its
        // slope, so an upside-down picture fails. The last stays black because the parent's fade
        // applies to its child.
        Assert.Equal(
            [SKColors.Red, SKColors.Blue, SKColors.Black, SKColors.Black],
            PixelsAt((120, 480), (445, 505), (455, 445), (270, 480)));
    }

    [Fact]
    public void Missing_art_is_logged_by_name_and_draws_nothing()
    {
        Stage.Add("Ghost").WithSprite("no/such-art", 4f);

        ExpectError("art/no/such-art.svg");
        Assert.Equal([SKColors.Black], PixelsAt((270, 480)));
    }

    [Fact]
    public void All_shipped_art_can_be_read() => Assert.DoesNotContain(Art.Names, name => Art.Get(name).Picture is null);

    /// <summary>
    /// Two lines of size 40 take 80 of the 90 units of height, so wrapped text can keep its size.
    /// The long German word offers no break and has to shrink, while the Japanese text breaks
    /// without spaces.
    /// </summary>
    [Theory]
    [InlineData("Short", false, 1, false)]
    [InlineData("A text that is too long for one line", false, 1, true)]
    [InlineData("Two <color=#FF0000>short</color> lines of text", true, 2, false)]
    [InlineData("順番にマスをクリックしよう", true, 2, false)]
    [InlineData("Donaudampfschifffahrt", true, 1, true)]
    public void Text_wraps_and_then_shrinks_to_its_box(string text, bool wraps, int lines, bool shrinks)
    {
        var style = new TextStyle(40f, Color.White) { Wraps = wraps, LineSpacing = 1f };
        var label = Stage.Add("Text").Sized(360f, 90f).Attach(new Label(text, style));

        Assert.InRange(label.TextSize.X, 1f, 360f);
        Assert.Equal(lines, label.TextSize.Y / label.FittedSize, 0.01f);
        Assert.Equal(shrinks, label.FittedSize < 40f);
    }

    [Fact]
    public void A_steady_scene_is_stepped_and_drawn_without_allocating()
    {
        for (var i = 0; i < 20; i++)
        {
            Stage.Add("Star").At(i - 10f, 0f).WithSprite("fx/star", 2f, tint: Red).Swaying().Bobbing(Vector2.One);
            Stage.Add("Text").At(0f, i - 10f).WithLabel("Tarvolo", new TextStyle(1f, Blue) { Outline = 0.1f });
        }
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        var canvas = surface.Canvas;
        // Whatever is allocated only on first use is spent here, so that the second round measures
        // the steady state.
        BytesOfFrames();

        Assert.Equal(0, BytesOfFrames());

        long BytesOfFrames()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 10; i++)
            {
                Frames();
                Renderer.Draw(canvas);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    private static SKColor[] PixelsAt(params (int X, int Y)[] pixels)
    {
        using var image = Renderer.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        // The spread runs the query at once, before the bitmap is disposed.
        return [.. pixels.Select(pixel => bitmap.GetPixel(pixel.X, pixel.Y))];
    }
}
