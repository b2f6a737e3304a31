using Tarvolo.Games.Soccer;

namespace Tarvolo.Games.Sumo;

/// <summary>What wrestlers and bots know of the bout.</summary>
internal interface ISumoGameCoreLogic : IGameCoreLogic
{
    SumoGameState GameState { get; }

    bool IsPointInGameField(Vector2 point);

    void RegisterPlayerDead(SumoPlayer player);
}
