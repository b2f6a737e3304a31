namespace Tarvolo.Games.MathQuiz.Bots;

internal interface IMathQuizBot
{
    /// <summary>Gives the bot its plan for a round.</summary>
    void UpdateData(float delayBeforeRespond, bool selectCorrectCard);

    void ResetData();

    void Update(float deltaTime);
}
