using System.Text;
using SkiaSharp;

namespace Tarvolo.Engine;

/// <summary>
/// A text broken into lines and shrunk until it fits a box. Its lengths are in the units of <see cref="Fonts.Em"/>.
/// </summary>
internal sealed class TextLayout
{
    private const string ColorTag = "<color=";
    private const string ColorEndTag = "</color>";
    private const string NeverStartsLine = "、。，．！？）」』ーっゃゅょッャュョァィゥェォ・：!?,.:)";
    private const float ShrinkStep = 0.96f;

    /// <summary>Below this share of its size, a word too long for its line is split rather than shrunk further.</summary>
    private const float SplitWordsBelow = 0.6f;

    /// <summary>Where the baseline lies under the middle of a line, so that capitals and digits look centred.</summary>
    private const float BaselineDrop = 0.365f;

    private readonly TextStyle _style;
    private readonly List<Letter> _letters = [];
    private readonly List<Line> _lines = [];
    private bool _keepsKatakana;

    /// <param name="box">In the node's units; a side of 0 sets no limit.</param>
    public TextLayout(string text, TextStyle style, Vector2 box)
    {
        _style = style;
        Read(text);
        var limit = new Vector2(box.X > 0f ? box.X : float.MaxValue, box.Y > 0f ? box.Y : float.MaxValue);
        for (var shrink = 1f; ; shrink *= ShrinkStep)
        {
            Scale = style.Size * shrink / Fonts.Em;
            var splitWords = shrink < SplitWordsBelow;
            if (TryFit(limit, splitWords, keepKatakana: true) || TryFit(limit, splitWords, keepKatakana: false))
                break;
        }
        if (style is { Wraps: true, Align: TextAlign.Center })
            Balance();
    }

    /// <summary>From the layout's lengths to the node's units.</summary>
    public float Scale { get; }

    public Vector2 Size { get; private set; }

    private float LineHeight => Fonts.Em * _style.LineSpacing;

    /// <summary>A picture with the same middle as the text, and room around it for accents and outline.</summary>
    public Picture Record()
    {
        var margin = Fonts.Em * (0.25f + _style.Outline + _style.Drop);
        var size = Size + new Vector2(margin * 2f);
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(size.X, size.Y));
        canvas.Translate(margin, margin);
        if (_style.Drop > 0f)
            DrawLetters(canvas, _style.OutlineColor, _style.Outline, _style.Drop);
        if (_style.Outline > 0f)
            DrawLetters(canvas, _style.OutlineColor, _style.Outline, drop: 0f);
        DrawLetters(canvas, color: null, outline: 0f, drop: 0f);
        return new Picture(recorder.EndRecording(), size);
    }

    private static bool IsWrittenWithoutSpaces(Rune character) =>
        character.Value is >= 0x3000 and <= 0x9FFF or >= 0xFF00 and <= 0xFFEF;

    /// <summary>A run of these is one word, broken only to save the text from shrinking.</summary>
    private static bool IsKatakana(Rune character) => character.Value is >= 0x30A1 and <= 0x30FA or 0x30FC;

    private void DrawLetters(SKCanvas canvas, Color? color, float outline, float drop)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeJoin = SKStrokeJoin.Round };
        var baseline = LineHeight / 2f + Fonts.Em * (BaselineDrop + drop);
        foreach (var line in _lines)
        {
            canvas.Save();
            canvas.Translate(
                (Size.X - line.Width) * _style.Align switch { TextAlign.Left => 0f, TextAlign.Right => 1f, _ => 0.5f }, baseline);
            foreach (var letter in _letters[line.Start..line.End])
            {
                paint.Color = (color ?? letter.Color).ToSkia();
                paint.StrokeWidth = letter.Glyph.Fattening + Fonts.Em * outline * 2f;
                if (letter.Glyph.Outline is { } path)
                    canvas.DrawPath(path, paint);
                canvas.Translate(letter.Glyph.Advance, 0f);
            }
            canvas.Restore();
            baseline += LineHeight;
        }
    }

    private void Read(ReadOnlySpan<char> text)
    {
        var color = _style.Color;
        for (int length; !text.IsEmpty; text = text[length..])
        {
            if (text.StartsWith(ColorEndTag))
            {
                (color, length) = (_style.Color, ColorEndTag.Length);
            }
            else if (text.StartsWith(ColorTag) && text.IndexOf('>') is var end and > 0
                && Color.TryParse(text[ColorTag.Length..end], out var tagged))
            {
                (color, length) = (tagged, end + 1);
            }
            else
            {
                Rune.DecodeFromUtf16(text, out var character, out length);
                var shown = Rune.IsControl(character) || Rune.IsWhiteSpace(character) ? new Rune(' ') : character;
                _letters.Add(new Letter(character, Fonts.GlyphOf(shown), color));
            }
        }
    }

    private bool TryFit(Vector2 limit, bool splitWords, bool keepKatakana)
    {
        _keepsKatakana = keepKatakana;
        Break(_style.Wraps ? limit.X / Scale : float.MaxValue, splitWords);
        return !(Size.X * Scale > limit.X || Size.Y * Scale > limit.Y);
    }

    /// <summary>Narrows the text as far as its number of lines allows, so that no word is left alone on the last.</summary>
    private void Balance()
    {
        var lines = _lines.Count;
        if (lines == 1 || _letters.Exists(letter => letter.Character.Value == '\n')
            || Scale < _style.Size * SplitWordsBelow / Fonts.Em)
            return;
        float width;
        do
        {
            width = Size.X;
            Break(width - 1f, splitWords: false);
        }
        while (_lines.Count == lines && Size.X < width);
        Break(width + 1f, splitWords: false);
    }

    private void Break(float width, bool splitWords)
    {
        _lines.Clear();
        var (start, lastBreak, used) = (0, 0, 0f);
        for (var i = 0; i < _letters.Count; i++)
        {
            if (MayBreakBefore(i))
                lastBreak = i;
            used += _letters[i].Glyph.Advance;
            var overflows = used > width && i > start && _letters[i].Character.Value != ' ' && (lastBreak > start || splitWords);
            if (_letters[i].Character.Value != '\n' && !overflows)
                continue;
            var end = !overflows ? i + 1 : lastBreak > start ? lastBreak : i;
            AddLine(start, end);
            (start, lastBreak, used, i) = (end, end, 0f, end - 1);
        }
        AddLine(start, _letters.Count);
        Size = new Vector2(_lines.Max(line => line.Width), _lines.Count * LineHeight);
    }

    private bool MayBreakBefore(int index)
    {
        if (index == 0)
            return false;
        var (before, next) = (_letters[index - 1].Character, _letters[index].Character);
        return !NeverStartsLine.Contains((char)next.Value)
            && !(_keepsKatakana && IsKatakana(before) && IsKatakana(next))
            && (before.Value is ' ' or '-' || IsWrittenWithoutSpaces(before) || IsWrittenWithoutSpaces(next));
    }

    private void AddLine(int start, int end)
    {
        while (end > start && _letters[end - 1].Character.Value is ' ' or '\n')
            end--;
        _lines.Add(new Line(start, end, _letters[start..end].Sum(letter => letter.Glyph.Advance)));
    }

    private readonly record struct Letter(Rune Character, Fonts.Glyph Glyph, Color Color);

    private readonly record struct Line(int Start, int End, float Width);
}
