namespace Tarvolo.CustomTypes;

/// <summary>The key of scenes, settings rows and art. Remote texts carry the numbers, analytics the names.</summary>
public enum GameType
{
    None = 0,
    CatsAndMouse = 1,
    Soccer = 2,
    Sumo = 3,
    Race = 4,
    MemoryCards = 5,
    BirdJumping = 6,
    Snake = 7,
    Ufo = 8,
    PingPong = 9,
    Frogs = 10,
    Tanks = 11,
    Knives = 12,
    HotPotatoes = 13,
    BrickBreaker = 14,
    HiddenCircle = 15,
    MathQuiz = 16,
    Pool = 17,
    DotsAndBoxes = 18,
    Carrom = 21,
    SoccerPool = 22,
    TicTacToeBig = 23,
    TicTacToeDefault = 24,
    Disco = 27,
    GameTemplate = 1001,
    FastTest = 1002,
}
