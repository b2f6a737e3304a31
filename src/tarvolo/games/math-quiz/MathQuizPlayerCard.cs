using System.Globalization;

namespace Tarvolo.Games.MathQuiz;

/// <summary>One answer. It is dealt face down, and can be picked from the moment it is turned up.</summary>
internal sealed class MathQuizPlayerCard : Component
{
    private readonly CardLook _look;
    private Action? _onClick;
    private bool _isActive;
    private bool _isShown;

    public MathQuizPlayerCard(HitArea button, CardLook look)
    {
        _look = look;

        // On the way down: in a race, the length of a press must not count.
        button.Down += _ =>
        {
            if (IsTouchable)
                OnClick();
        };
    }

    public bool IsCorrectAnswer { get; private set; }
    public bool IsTouchable => _isActive && _isShown;
    public string Text => _look.Value.Text;

    public void Init(float answer, bool isCorrectAnswer, Action onClick, bool isBot)
    {
        _look.Animator.Play(CardLook.Awake);
        _look.Value.Text = answer.ToString(CultureInfo.InvariantCulture);
        _look.Face.Tint = Color.White;
        (IsCorrectAnswer, _onClick, _isShown) = (isCorrectAnswer, onClick, false);
        UpdateCardState(!isBot);
    }

    public void OnClick()
    {
        _onClick?.Invoke();
        _look.Animator.Play(IsCorrectAnswer ? CardLook.Correct : CardLook.Wrong);
        UpdateCardColor(IsCorrectAnswer);
        UpdateCardState(isActive: false);
    }

    public void UpdateCardState(bool isActive) => _isActive = isActive;

    public void UpdateCardColor(bool answerIsCorrect) =>
        _look.Face.Tint = answerIsCorrect ? CardLook.CorrectTint : CardLook.WrongTint;

    /// <summary>Takes the card out of the round; one that was picked keeps its colour.</summary>
    public void Lock()
    {
        UpdateCardState(isActive: false);
        if (_look.Face.Tint == Color.White)
            _look.Face.Tint = CardLook.LockedTint;
    }

    public void ShowCard()
    {
        _isShown = true;
        _look.Animator.Play(CardLook.Show);
    }

    public void HideCard()
    {
        _isShown = false;
        _look.Animator.Play(CardLook.Hide);
    }
}
