namespace Tarvolo.UI.Models.Tournament;

/// <param name="Leads">Has the highest total, once anyone has scored.</param>
public sealed record Entrant(Seat Seat, bool IsRobot, bool Leads, int FreshScore);
