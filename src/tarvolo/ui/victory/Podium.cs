/*
 * Arranges the finished seats on a shared floor and starts their rise. The constructor makes a
 * step and a floor mark for each seat, and Present shows those in use, sizes the floor, puts the
 * seats in order from left to right and sends each step up with its own mood and delay. Steps and
 * marks are found by Seat.Index, not by place or column.
 */
using Tarvolo.UI.Awards;
using Tarvolo.UI.ViewModels.Victory;

namespace Tarvolo.UI.Screens;

/// <summary>Lines the seats up on a floor, the winner in the middle. The node lies on the floor's upper edge.</summary>
internal sealed class Podium
{
    private const float Width = 940f;
    private const float WidestStep = 310f;
    private const float FloorHeight = 104f;
    private const float SecondsBetweenPlaces = 0.12f;

    private readonly PodiumStep[] _steps;
    private readonly Node[] _marks;
    private readonly Node _floor;
    private readonly Node _sunburst;

    public Podium(Node node, VictoryScreenViewModel screen)
    {
        _sunburst = node.AddSunburst(1400f);
        _steps = [.. Seats.All.Select(seat => new PodiumStep(node.Add($"Step{seat.Id}"), seat, screen))];
        // Added after the steps, so that it covers their lower ends.
        _floor = node.Add("Floor").At(0f, -FloorHeight / 2f).WithCard(34f);
        _marks = [.. Seats.All.Select(seat => _floor.Add($"Mark{seat.Id}").WithSprite(seat.PaintedMark, 66f, seat.Color))];
    }

    /// <param name="standings">The best first.</param>
    public void Present(IReadOnlyList<Standing> standings)
    {
        // Expects the standings to hold the first seats without gaps: three standings show the
        // seats with index 0 to 2.
        foreach (var seat in Seats.All)
            _steps[seat.Index].Node.Active = _marks[seat.Index].Active = seat.Index < standings.Count;
        // An empty list has no last place, and Average would throw.
        if (standings.Count == 0)
            return;

        // Four seats get 235 each; three would get 313 and are held to 310.
        var stepWidth = MathF.Min(WidestStep, Width / standings.Count);
        var lastPlace = standings[^1].Place;
        var winnersX = new List<float>();
        _floor.Sized(stepWidth * standings.Count + 60f, FloorHeight);
        foreach (var (column, standing) in LeftToRight(standings).Index())
        {
            var x = (column - (standings.Count - 1) / 2f) * stepWidth;
            // First place is tested before last, so when everyone ties for first they are all
            // happy.
            var mood = standing.Place == 1 ? Mood.Happy : standing.Place == lastPlace ? Mood.Sad : Mood.Calm;
            var step = _steps[standing.Seat.Index];
            step.Node.At(x, 0f);
            // The last place starts at once and the best last: with four places the winner waits
            // 0.36 seconds.
            step.Rise(standing, mood, stepWidth, delay: (lastPlace - standing.Place) * SecondsBetweenPlaces);
            _marks[standing.Seat.Index].At(x, 8f);
            if (standing.Place == 1)
                winnersX.Add(x);
        }
        // Sits behind a sole winner, or midway between tied ones. At least one standing must have
        // place 1.
        _sunburst.At(winnersX.Average(), 560f);
    }

    /// <summary>The best seat that did not win goes to the left of the winners, the others to their right.</summary>
    private static List<Standing> LeftToRight(IReadOnlyList<Standing> standings)
    {
        // Works on a copy. Places 1, 2, 3 become 2, 1, 3; at the minimum player count, or when all
        // have won, the order stays.
        var row = standings.ToList();
        if (row.Count > GlobalSettings.MinPlayers && row.Find(standing => standing.Place > 1) is { } runnerUp)
        {
            row.Remove(runnerUp);
            row.Insert(0, runnerUp);
        }
        return row;
    }
}
