namespace Tarvolo.Games.HiddenCircle;

internal interface IHiddenCircleBot
{
    /// <summary>At the start of each round, before the shuffle.</summary>
    void UpdateGameData(int round, GameCircle keyCircle);

    /// <summary>Each frame of the choosing time.</summary>
    void Update(float deltaTime, int selection);
}
