/*
 * Numbers the maths quiz sounds; 0, 4 and 5 are unnamed.
 */
namespace Tarvolo.Sounds.Games;

public enum MathQuiz
{
    NewMath = 1,
    RightAnswer = 2,
    WrongAnswer = 3,
    Win = 6,
}
