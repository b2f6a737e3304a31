/*
 * Carries a round's question, its answer and two wrong ones.
 */
namespace Tarvolo.Games.MathQuiz;

internal readonly record struct MathQuizMathematicalEquation(string MathematicalEquation, int CorrectAnswer, int[] WrongAnswers);
