/*
 * Deals one equation's answers to a seat's cards and reports the pick. InitCards must come first
 * in each round, as it marks the right card and gives every card its click action.
 */
namespace Tarvolo.Games.MathQuiz;

/// <summary>A seat's three cards, of which it may pick one in a round.</summary>
internal sealed class MathQuizPlayerInput(MathQuizPlayerCard[] playerCards) : Component
{
    /// <summary>From left to right.</summary>
    public IReadOnlyList<MathQuizPlayerCard> Cards => playerCards;

    public bool IsAnswerd { get; private set; }
    public int PlayerIndex { get; private set; }
    public bool IsInited { get; private set; }

    /// <param name="clickOnTheAnswer">Is told the seat's index and whether its answer is right.</param>
    public void InitCards(int playerIndex, MathQuizMathematicalEquation equation, Action<int, bool> clickOnTheAnswer, bool isBot)
    {
        (IsInited, IsAnswerd, PlayerIndex) = (true, false, playerIndex);
        // Shuffles a copy, so that Cards keeps its order from left to right.
        MathQuizPlayerCard[] cards = [.. playerCards];
        Rng.Rules.Shuffle(cards);
        foreach (var (index, card) in cards.Index())
        {
            // The last shuffled card is right and the two before it take WrongAnswers[0] and [1],
            // so the seat needs exactly three cards.
            var isRight = index == MathQuizMathematicalEquationGenerator.AnswersCount - 1;
            card.Init(isRight ? equation.CorrectAnswer : equation.WrongAnswers[index], isRight, () => Answer(isRight), isBot);
        }

        void Answer(bool isRight)
        {
            // IsAnswerd is still false during this call, and PlayerAnswer allows for that.
            clickOnTheAnswer(playerIndex, isRight);
            DisableAllCards();
            IsAnswerd = true;
        }
    }

    public void ShowCards() => Array.ForEach(playerCards, card => card.ShowCard());

    public void HideCards() => Array.ForEach(playerCards, card => card.HideCard());

    public void DisableAllCards() => Array.ForEach(playerCards, card => card.Lock());

    /// <summary>
    /// Goes past the touch check, which is closed on a bot's cards. A wrong pick is random between
    /// two cards.
    /// </summary>
    public void ClickOnCardByAnswer(bool isCorrectAnswer) =>
        Array.FindAll(playerCards, card => card.IsCorrectAnswer == isCorrectAnswer).PickRandom()!.OnClick();
}
