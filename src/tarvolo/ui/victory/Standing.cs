namespace Tarvolo.UI.Victory;

public sealed record Standing(Seat Seat, int Place, bool IsRobot);
