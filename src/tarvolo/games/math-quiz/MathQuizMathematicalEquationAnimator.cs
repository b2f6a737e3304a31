/*
 * Shows the equation with its result line below, both under one node that a single animator scales
 * and fades. A round calls ShowMathematicalEquationText, then ShowAnswer, and
 * HideMathematicalEquationText if another round follows.
 */
using System.Globalization;

namespace Tarvolo.Games.MathQuiz;

/// <summary>The equation on the big display, with a question mark that gives way to the answer.</summary>
internal sealed class MathQuizMathematicalEquationAnimator : Component
{
    private const string TextShow = "TextShow";
    private const string TextHide = "TextHide";

    private static readonly Color Unanswered = Palette.Orange;

    private readonly Animator _textAnimator;
    private readonly Label _text;
    private readonly Label _result;

    public MathQuizMathematicalEquationAnimator(Node display)
    {
        // Starts transparent, so nothing is seen until the first TextShow clip fades it in.
        var lines = display.Add("Lines").Faded(0f);
        _text = lines.Add("Equation").At(0f, 1.08f).Sized(13.4f, 0f).Attach(new Label("", Palette.Outlined(2.6f).OnStage()));
        _result = lines.Add("Result").At(0f, -1.3f).Sized(13.4f, 0f).Attach(new Label("", Palette.Outlined(1.9f).OnStage()));
        _textAnimator = lines.Attach(new Animator
        {
            [TextShow] = new Clip().Scale(lines, (0f, 0.3f), (0.3f, 1f, Ease.Overshoot)).Fade(lines, (0f, 0f), (0.1f, 1f)),
            [TextHide] = new Clip().ScaleY(lines, (0f, 1f), (0.22f, 0f, Ease.Windup)).Fade(lines, (0.15f, 1f), (0.22f, 0f)),
        });
    }

    public void ShowMathematicalEquationText(string text)
    {
        // Both lines are overwritten before the clip plays, since hiding leaves the last round's
        // text and the scorer's colour in place.
        _text.Text = text;
        (_result.Text, _result.Color) = ("= ?", Unanswered);
        _textAnimator.Play(TextShow);
    }

    public void ShowAnswer(int answer, Color scorer)
    {
        (_result.Text, _result.Color) = (string.Create(CultureInfo.InvariantCulture, $"= {answer}"), scorer.Lighter(0.25f));
        // Only the result jumps; the equation above it stays still.
        _result.Node.Punch(0.4f);
    }

    public void HideMathematicalEquationText() => _textAnimator.Play(TextHide);
}
