/*
 * Names the phases of play; PawGameCoreLogic's transition table, not the numeric order, decides
 * what may follow.
 */
namespace Tarvolo.Games.Paws;

internal enum PawsGameState
{
    None = 0,
    Starting = 1,
    WaitTargetSpawn = 2,
    WaitFirstPlayerReact = 3,
    WaitOthersReactions = 4,
    BlockAllInputs = 5,
    ResolveOthers = 6,
    ResolveFirstPlayer = 7,
    GoToVictoryScreen = 8,
    Ended = 9,
}
