/*
 * Turns the loaded scenes' node trees into one sorted list of visuals and paints it onto a canvas.
 * Collect walks each tree, passing transform, clip, opacity and order down, and adds an item and a
 * sort key per visible visual. DrawItems then follows the sorted keys. Both lists are static and
 * must be empty when a frame starts, since a key holds its item's index.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarvolo.Engine;

/// <summary>Draws the world through the main camera, then the canvases over it.</summary>
public static class Renderer
{
    private const float FrameWidth = 6f;

    private static readonly Color Backdrop = Color.Hex(0x1B1938);
    private static readonly SKPaint FramePaint = new() { Color = Color.Hex(0x121026).ToSkia() };
    private static readonly Painter Painter = new();
    private static readonly List<Item> Items = [];
    private static readonly List<long> SortKeys = [];

    /// <summary>Draws the whole window, whose size <see cref="Display"/> must know.</summary>
    /// <param name="gpu">The graphics context behind the canvas, if it has one.</param>
    public static void Draw(SKCanvas canvas, GRContext? gpu = null)
    {
        Picture.Gpu = gpu;
        var view = new Rect(Display.Margin, Display.Margin + Display.Size);
        // Flips y: screen height 0 lands on the view's bottom edge, view.Max.Y.
        var screenToPixels = new Matrix3x2(1f, 0f, 0f, -1f, view.Min.X, view.Max.Y);
        var camera = Camera.Main;
        // Without a camera the zero matrix collapses the world to a point, while canvases, having
        // their own matrix, still draw.
        var worldToPixels = (camera?.DrawnToScreen ?? default) * screenToPixels;
        var world = new Context(Matrix3x2.Identity, worldToPixels, view, 1f, 0, Canvas: null);
        for (var i = 0; i < Scenes.Loaded.Count; i++)
            Collect(Scenes.Loaded[i].Root, world, screenToPixels);
        CollectionsMarshal.AsSpan(SortKeys).Sort();

        canvas.ResetMatrix();
        if (Display.Size != Display.WindowSize)
        {
            canvas.Clear(Backdrop.ToSkia());
            canvas.DrawRect(Painter.ToSkia(view.Grown(FrameWidth)), FramePaint);
        }
        // DrawItems restores to this state at each change of clip, so it must be saved before
        // clipping.
        canvas.Save();
        canvas.ClipRect(Painter.ToSkia(view));
        canvas.Clear((camera?.Background ?? Backdrop).ToSkia());
        DrawItems(canvas, view);
        canvas.Restore();

        Items.Clear();
        SortKeys.Clear();
        Picture.ReleaseIdle();
    }

    /// <summary>The picture that a window would show now; the caller disposes of it.</summary>
    public static SKImage Snapshot()
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)Display.WindowSize.X, (int)Display.WindowSize.Y));
        // With no gpu passed, Picture.Gpu becomes null; if a context was set, its rasters are
        // released and later frames make them anew.
        Draw(surface.Canvas);
        return surface.Snapshot();
    }

    public static void SavePng(string path)
    {
        using var image = Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(path, png.AsSpan());
    }

    private static void DrawItems(SKCanvas canvas, Rect clip)
    {
        foreach (var key in SortKeys)
        {
            ref var item = ref CollectionsMarshal.AsSpan(Items)[DrawRank.IndexOf(key)];
            var (visual, at) = (item.Visual, item.Context);
            if (at.Clip != clip)
            {
                // Clips can only narrow, so the old one is undone first. Restoring also brings
                // back the identity matrix, which the pixel-based clip needs.
                clip = at.Clip;
                canvas.Restore();
                canvas.Save();
                canvas.ClipRect(Painter.ToSkia(clip));
            }
            var tint = visual.Tint.WithAlpha(visual.Alpha * at.Opacity);
            Painter.Begin(canvas, at.ToWorld, at.WorldToPixels, tint, visual.Glows, at.Canvas is not null);
            Guarded.Run(visual, static visual => visual.DrawWith(Painter));
        }
    }

    /// <summary>
    /// The context is a copy, so changes reach descendants but not siblings. Opacities multiply
    /// (0.5 under 0.5 gives 0.25) and orders add up.
    /// </summary>
    private static void Collect(Node node, Context at, in Matrix3x2 screenToPixels)
    {
        if (!node.IsLive || node.Opacity <= 0f)
            return;
        if (node.Canvas is { } canvas)
        {
            if (!canvas.Enabled)
                return;
            at.Canvas = canvas;
            at.WorldToPixels = canvas.ToScreen * screenToPixels;
        }
        at.ToWorld = node.DrawnToParent * at.ToWorld;
        at.Opacity *= node.Opacity;
        at.Order += node.Order;
        if (node.Clips)
            at.Clip = at.Clip.Intersection(Rect.Around(Vector2.Zero, node.Size).Transformed(at.ToWorld * at.WorldToPixels));
        // Written as a negation so that NaN sizes are dropped too, along with the whole subtree.
        if (!(at.Clip.Size.X > 0f && at.Clip.Size.Y > 0f))
            return;

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Visual { IsLive: true, Alpha: > 0f } visual)
            {
                // The key must be made before the item is added, while Items.Count is still its
                // index.
                SortKeys.Add(DrawRank.Of(at.Canvas, at.Order, Items.Count));
                Items.Add(new Item(visual, at));
            }
        }
        // Children come after their parent's visuals, so at equal order they lie on top.
        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], at, screenToPixels);
    }

    private readonly record struct Item(Visual Visual, Context Context);

    /// <summary>What a node inherits from those above it.</summary>
    private record struct Context(
        Matrix3x2 ToWorld, Matrix3x2 WorldToPixels, Rect Clip, float Opacity, int Order, Canvas? Canvas);
}
