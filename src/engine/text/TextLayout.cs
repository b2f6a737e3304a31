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
    private const char Ellipsis = '\u2026';

    /// <summary>The longest colour tag, "&lt;color=#RRGGBBAA&gt;", with room to spare.</summary>
    private const int LongestTag = 24;

    /// <summary>Narrower than any letter but a space or a mark, in ems: what sets how many letters a box can show.</summary>
    private const float NarrowestLetter = 0.2f;

    /// <summary>However small a style's least size is set, shrinking ends here.</summary>
    private const float SmallestShare = 0.05f;

    /// <summary>The most letters that a text is given where its box sets no limit.</summary>
    private const int MostLetters = 4096;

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
        var limit = new Vector2(box.X > 0f ? box.X : float.MaxValue, box.Y > 0f ? box.Y : float.MaxValue);
        var least = MathF.Min(MathF.Max(style.Least, style.Size * SmallestShare), style.Size);

        // Only what could be shown at the least size is read, so that a text's length costs nothing beyond that.
        var isShortened = Read(text, Room(limit, least));
        var (size, isCut) = (style.Size, isShortened);
        while (!isCut && !Fits(size, limit))
        {
            isCut = size <= least;
            size = MathF.Max(size * ShrinkStep, least);
        }
        if (isCut)
            Cut(limit, least, isShortened);
        else if (style is { Wraps: true, Align: TextAlign.Center })
            Balance();
    }

    /// <summary>From the layout's lengths to the node's units.</summary>
    public float Scale { get; private set; }

    public Vector2 Size { get; private set; }

    /// <summary>The letters as laid out, a line to a line.</summary>
    internal string Shown =>
        string.Join('\n', _lines.Select(line => string.Concat(_letters[line.Start..line.End].Select(letter => letter.Character))));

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

    /// <summary>How many letters could fit the box at the least size, however narrow they are.</summary>
    private int Room(Vector2 limit, float least)
    {
        var lines = limit.Y == float.MaxValue ? MostLetters : MathF.Floor(limit.Y / (least * _style.LineSpacing)) + 1f;
        var perLine = limit.X == float.MaxValue ? MostLetters : MathF.Ceiling(limit.X / (least * NarrowestLetter)) + 1f;
        return (int)MathF.Min(MostLetters, lines * perLine);
    }

    /// <returns>Whether the text had more letters than <paramref name="room"/>.</returns>
    private bool Read(ReadOnlySpan<char> text, int room)
    {
        var color = _style.Color;
        for (int length; !text.IsEmpty; text = text[length..])
        {
            if (_letters.Count == room)
                return true;
            if (text.StartsWith(ColorEndTag))
            {
                (color, length) = (_style.Color, ColorEndTag.Length);
            }
            else if (text.StartsWith(ColorTag) && text[..Math.Min(text.Length, LongestTag)].IndexOf('>') is var end and > 0
                && Color.TryParse(text[ColorTag.Length..end], out var tagged))
            {
                (color, length) = (tagged, end + 1);
            }
            else
            {
                Rune.DecodeFromUtf16(text, out var character, out length);
                _letters.Add(LetterOf(character, color));
            }
        }
        return false;
    }

    private static Letter LetterOf(Rune character, Color color)
    {
        var shown = Rune.IsControl(character) || Rune.IsWhiteSpace(character) ? new Rune(' ') : character;
        return new Letter(character, Fonts.GlyphOf(shown), color);
    }

    private bool Fits(float size, Vector2 limit)
    {
        Scale = size / Fonts.Em;
        var splitWords = size < _style.Size * SplitWordsBelow;
        return TryFit(limit, splitWords, keepKatakana: true) || TryFit(limit, splitWords, keepKatakana: false);
    }

    /// <summary>Keeps the lines that fit at the least size and ends the last of them with an ellipsis.</summary>
    private void Cut(Vector2 limit, float least, bool isShortened)
    {
        Scale = least / Fonts.Em;
        var width = limit.X / Scale;
        var fitting = (int)Math.Clamp(MathF.Floor(limit.Y / Scale / LineHeight), 1f, _letters.Count + 1f);
        _keepsKatakana = false;
        Break(_style.Wraps ? width : float.MaxValue, splitWords: true);
        var endsEarly = isShortened || _lines.Count > fitting;
        var lines = Math.Min(fitting, _lines.Count);

        List<Letter> kept = [];
        foreach (var (index, line) in _lines.Take(lines).Index())
        {
            if (index > 0)
                kept.Add(LetterOf(new Rune('\n'), _style.Color));
            var end = line.End;
            if ((endsEarly && index == lines - 1) || line.Width > width)
            {
                var last = end > line.Start ? _letters[end - 1].Color : _style.Color;
                var ellipsis = LetterOf(new Rune(Ellipsis), last);
                var used = line.Width + ellipsis.Glyph.Advance;
                while (end > line.Start && (used > width || _letters[end - 1].Character.Value == ' '))
                    used -= _letters[--end].Glyph.Advance;
                kept.AddRange(_letters[line.Start..end]);
                kept.Add(ellipsis);
            }
            else
            {
                kept.AddRange(_letters[line.Start..end]);
            }
        }
        _letters.Clear();
        _letters.AddRange(kept);
        Break(float.MaxValue, splitWords: false);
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
