namespace Tarvolo.Playtest;

/// <summary>Plays the tournament that is on the screen.</summary>
internal sealed class Tournament(GameRun run)
{
    /// <summary>Deciders go on while the lead is shared; this many can only mean that it always will be.</summary>
    private const int MostGames = 40;

    private readonly Menus _menus = new(run);
    private readonly List<GameType> _games = [];

    public IReadOnlyList<GameType> Games => _games;

    public void PlayToResult()
    {
        while (run.Screen != ScreenType.TournamentResult)
            PlayNext();
    }

    /// <summary>One minigame, up to the tournament or result screen after it.</summary>
    public void PlayNext()
    {
        if (_games.Count == MostGames)
            throw new StuckException($"The tournament has no winner after {MostGames} games.");
        _menus.Play();
        var match = new Match(run);
        _games.Add(match.Game.GameType);
        match.PlayOut();
        if (!match.IsFinished)
            throw new StuckException($"{match.Game.GameType} did not finish.");
        _menus.Tap("Continue");
        _menus.WaitFor(ScreenType.Tournament, ScreenType.TournamentResult);
    }
}
