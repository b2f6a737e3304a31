/*
 * Reports a tournament's start with just the common tournament parameters.
 */
namespace Tarvolo.Analytics.Events;

public sealed class StartTournamentEvent : TournamentEvent
{
    public override string Name => "start_trnm";
}
