namespace Tarvolo.Games.Sumo.Bots;

internal interface ISumoBot
{
    /// <summary>Plays at the easy level, whatever the game's.</summary>
    bool ForceBeStupid { get; set; }

    /// <summary>Plays at the hard level, whatever the game's.</summary>
    bool ForceBeSmart { get; set; }

    SumoPlayer Player { get; set; }

    void Update(float deltaTime);
}
