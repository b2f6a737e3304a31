/*
 * Holds a seat's result for the podium, with places counted from 1.
 */
namespace Tarvolo.UI.ViewModels.Victory;

public sealed record Standing(Seat Seat, int Place, bool IsRobot);
