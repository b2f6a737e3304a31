namespace Tarvolo.Games.MathQuiz.Bots;

/// <summary>Waits as long as it was told to, then picks a card, once.</summary>
internal sealed class MathQuizBot(MathQuizPlayerInput playerInput) : IMathQuizBot
{
    private float _delayBeforeRespond;
    private float _timePassed;
    private bool _selectCorrectCard;
    private bool _isClicked;
    private bool _isCanAnswer = true;

    public void UpdateData(float delayBeforeRespond, bool selectCorrectCard) =>
        (_delayBeforeRespond, _selectCorrectCard, _timePassed, _isCanAnswer) = (delayBeforeRespond, selectCorrectCard, 0f, true);

    public void ResetData() => (_isClicked, _isCanAnswer, _delayBeforeRespond, _timePassed) = (false, false, 0f, 0f);

    public void Update(float deltaTime)
    {
        if (!_isCanAnswer)
            return;
        _timePassed += deltaTime;
        if (_timePassed < _delayBeforeRespond || _isClicked)
            return;

        // Before the click, which may end the round and so reset the bot.
        _isClicked = true;
        playerInput.ClickOnCardByAnswer(_selectCorrectCard);
    }
}
