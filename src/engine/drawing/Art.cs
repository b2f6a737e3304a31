using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Tarvolo.Engine;

/// <summary>
/// An SVG of <c>assets/art/</c>, read when it is first drawn or preloaded. With a paint, the file's three key
/// colours become that colour, its shade and its highlight.
/// </summary>
public sealed class Art
{
    private const string Folder = "art/";
    private const string Extension = ".svg";
    private const string PaintKey = "#FF00FF";
    private const string ShadeKey = "#B000B0";
    private const string HighlightKey = "#FF80FF";

    private static readonly ConcurrentDictionary<(string Name, Color? Paint), Art> Known = new();
    private static readonly Lock ParserLock = new();

    private readonly Color? _paint;
    private readonly Lazy<Picture?> _picture;

    private Art(string name, Color? paint)
    {
        Name = name;
        _paint = paint;
        _picture = new Lazy<Picture?>(Parse);
    }

    /// <summary>The name of every piece of art that the game ships.</summary>
    public static IEnumerable<string> Names =>
        Assets.List(Folder, "*" + Extension).Select(file => file[Folder.Length..^Extension.Length]);

    public string Name { get; }

    /// <summary>In the file's own pixels. Asking reads the file.</summary>
    public Vector2 Size => Picture?.Size ?? Vector2.One;

    internal Picture? Picture => _picture.Value;

    public static bool Exists(string name) => Assets.Exists(FileOf(name));

    /// <summary>Art that does not exist is logged by name and draws nothing.</summary>
    public static Art Get(string name, Color? paint = null)
    {
        if (Known.TryGetValue((name, paint), out var art))
            return art;
        if (Exists(name))
            return Known.GetOrAdd((name, paint), new Art(name, paint));
        Log.Error($"Asset '{FileOf(name)}' is missing");
        return new Art(name, paint);
    }

    /// <summary>Reads all art on another thread, paintable art once in each paint, so that no frame has to.</summary>
    public static Task PreloadAll(IReadOnlyList<Color> paints) => Task.Run(() =>
    {
        foreach (var name in Names)
        {
            var isPaintable = Assets.ReadText(FileOf(name))?.Contains(PaintKey, StringComparison.OrdinalIgnoreCase) == true;
            foreach (var art in isPaintable ? paints.Select(paint => Get(name, paint)) : [Get(name)])
                _ = art.Picture;
        }
    });

    /// <summary>A copy at the given width, such as a window icon; the caller disposes of it.</summary>
    public SKBitmap? ToBitmap(int width) => Picture?.Draw(width / Size.X, SKColors.White);

    private static string FileOf(string name) => Folder + name + Extension;

    private Picture? Parse()
    {
        if (!Exists(Name) || Assets.ReadText(FileOf(Name)) is not { } source)
            return null;
        try
        {
            lock (ParserLock)
                return Record(Painted(source));
        }
        catch (Exception exception)
        {
            Assets.ReportBroken(FileOf(Name), exception);
            return null;
        }
    }

    // Recorded anew so that the parser's large document can be let go.
    private static Picture Record(string source)
    {
        using var svg = new SKSvg();
        if (svg.FromSvg(source) is not { CullRect: { Width: > 0f, Height: > 0f } bounds } parsed)
            throw new InvalidDataException("it draws nothing");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(bounds).DrawPicture(parsed);
        return new Picture(recorder.EndRecording(), new Vector2(bounds.Width, bounds.Height));
    }

    private string Painted(string source) => _paint is not { } paint
        ? source
        : source.Replace(PaintKey, paint.ToHex(), StringComparison.OrdinalIgnoreCase)
            .Replace(ShadeKey, paint.Darker().ToHex(), StringComparison.OrdinalIgnoreCase)
            .Replace(HighlightKey, paint.Lighter().ToHex(), StringComparison.OrdinalIgnoreCase);
}
