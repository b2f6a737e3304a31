namespace Tarvolo.Ads;

/// <summary>The moments at which an interstitial may come. Remote configuration refers to them by member name.</summary>
public enum AdsPlacementType
{
    GoHomeAfterSingleGame = 0,
    GoReplayAfterSingleGame = 1,
    GoToTournamentScreenAfterGame = 2,
    ExitFromTournamentResult = 3,
    ForceExitGame = 4,
}
