/*
 * Lays the tournament's slots along a U-shaped road and paints it, measuring positions as a
 * distance from the start. Build makes the stops and the trophy and binds both to the view model;
 * a new NextGameIndex then reaches Arrange, which places the stops and sets _travelled. Draw reads
 * _travelled to colour the dots. PointAt turns a distance into a point for the course, the dots
 * and the stops alike, so they stay on one line.
 */
using Tarvolo.UI.ViewModels.Tournament;

namespace Tarvolo.UI.Screens;

/// <summary>The slots that are played, on a road that bends back once and ends at the trophy.</summary>
internal sealed class Road : Visual
{
    private const int Slots = GlobalSettings.GamesInTournamentMainRoadmap;
    private const float Left = -384f;
    private const float Right = 330f;
    private const float BendRadius = 116f;
    private const float Straight = Right - Left;
    private const float Bend = MathF.PI * BendRadius;
    private const int BendSteps = 16;
    private const float DotSpacing = 38f;

    private readonly RoadStop[] _stops;
    /// <summary>
    /// The arc is cut into 16 chords, whose ends touch the two straights.
    /// </summary>
    private readonly Vector2[] _course =
    [
        PointAt(0f),
        .. Enumerable.Range(0, BendSteps + 1).Select(step => PointAt(Straight + Bend * step / BendSteps)),
        PointAt(Straight * 2f + Bend),
    ];

    private float _travelled;

    private Road(RoadStop[] stops) => _stops = stops;

    public static void Build(Node node, TournamentScreenViewModel screen)
    {
        // The query is lazy and adds nodes when enumerated, so it is spread once into the road;
        // later code reads road._stops.
        var stops = Enumerable.Range(1, Slots).Select(slot => new RoadStop(node.Add($"Slot{slot}"), slot));
        var road = node.Attach(new Road([.. stops]));
        node.Add("Trophy").At(Left, 6f - BendRadius).WithSprite("awards/trophy", 184f).Swaying();
        foreach (var (index, stop) in road._stops.Index())
            node.Bind<GameType>(screen, TournamentScreenViewModel.SlotProperty(index + 1), game => stop.Game = game);
        // BlockedGamesAmount is read when NextGameIndex is announced; a change to it alone does
        // not move the stops.
        node.Bind<int>(screen, nameof(screen.NextGameIndex), next => road.Arrange(screen.BlockedGamesAmount, next));
    }

    protected override void Draw(Painter painter)
    {
        // The wider ink stroke goes first and leaves a 6-unit outline on either side.
        painter.Path(_course, Palette.Ink, stroke: 68f);
        painter.Path(_course, MenuColors.Button, stroke: 56f);
        for (var along = 0f; along < Straight * 2f + Bend; along += DotSpacing)
        {
            var isBehind = along < _travelled;
            painter.Circle(PointAt(along), isBehind ? 12f : 7f, isBehind ? MenuColors.Gold : MenuColors.Lilac);
        }
    }

    private static Vector2 PointAt(float along)
    {
        if (along < Straight)
            return new Vector2(Left + along, BendRadius);
        if (along > Straight + Bend)
            return new Vector2(Right - (along - Straight - Bend), -BendRadius);
        // The angle runs from 90 to -90 degrees, meeting the upper straight at its end and the
        // lower one at its start.
        return new Vector2(Right, 0f) + Vector2.FromAngle(90f - 180f * (along - Straight) / Bend) * BendRadius;
    }

    /// <summary>Spreads the stops evenly over the two straights; the trophy counts as the last of them.</summary>
    private static float DistanceOf(int stop, int stops)
    {
        // With 8 stops, 0 to 3 lie on the upper straight, 238 apart, and 4 to 7 on the lower one.
        // Math.Max avoids dividing by zero when a straight has a single stop.
        var onFirst = (stops + 1) / 2;
        return stop < onFirst
            ? Straight * stop / Math.Max(1, onFirst - 1)
            : Straight + Bend + Straight * (stop - onFirst) / Math.Max(1, stops - onFirst - 1);
    }

    private void Arrange(int emptySlots, int nextSlot)
    {
        // Empty slots come first and are hidden, and the extra stop is the trophy. With 2 empty
        // slots, slot 3 is stop 0, so nothing is travelled while it is next.
        var stops = Slots - emptySlots + 1;
        _travelled = DistanceOf(nextSlot - 1 - emptySlots, stops);
        foreach (var (index, stop) in _stops.Index())
        {
            stop.Node.At(PointAt(DistanceOf(index - emptySlots, stops))).Active = index >= emptySlots;
            stop.ShowProgress(nextSlot);
        }
    }
}
