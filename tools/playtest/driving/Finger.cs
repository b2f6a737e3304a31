namespace Tarvolo.Playtest;

/// <summary>The finger that works the menus. It finds buttons by the names of their nodes, and runs frames as it goes.</summary>
internal sealed class Finger(GameRun run)
{
    private const int Id = 0;
    private const float LongestSwipe = 0.4f;
    private const float SwipeSeconds = 0.1f;

    /// <summary>Long enough for a list not to be flung.</summary>
    private const float RestSeconds = 0.4f;

    /// <summary>A button of that name that a touch would reach now.</summary>
    public static HitArea? Reachable(string name) => Named(name).FirstOrDefault(IsReachable);

    public static bool IsReachable(HitArea area) =>
        area is { IsLive: true, IsUncovered: true } and not Button { Interactable: false };

    /// <summary>Waits for a button, scrolling its list if need be, and gives it once it has stopped moving.</summary>
    public HitArea Reach(string name)
    {
        HitArea? button = null;
        Vector2? seenAt = null;
        run.Until(IsAtRest, $"the button '{name}'");
        return button!;

        bool IsAtRest()
        {
            if ((button = Reachable(name)) is null)
                ScrollTowards(name);
            var before = seenAt;
            seenAt = button?.ScreenCenter;
            return before?.DistanceTo(seenAt ?? Vector2.PositiveInfinity) < 1f;
        }
    }

    public void Tap(string name) => Tap(Reach(name));

    /// <summary>Returns after the frame in which the game saw the click.</summary>
    public void Tap(HitArea button)
    {
        var point = button.ScreenCenter;
        Input.FingerDown(Id, point);
        run.Step();
        Input.FingerUp(Id, point);
        run.Step();
    }

    private static IEnumerable<HitArea> Named(string name) =>
        Scenes.All<HitArea>().Where(area => area.IsLive && area.Node.Name == name);

    private void ScrollTowards(string name)
    {
        if (Named(name).FirstOrDefault() is not { } row || row.Find<ScrollList>() is not { } list)
            return;
        var from = list.ScreenCenter;
        var reach = Display.Height * LongestSwipe;
        var to = from + Vector2.Up * Math.Clamp(from.Y - row.ScreenCenter.Y, -reach, reach);
        // A short slide would count as a tap on whatever lies there; the row is in view and merely covered.
        if (from.DistanceTo(to) < reach * LongestSwipe || HitArea.At(from)?.Find<ScrollList>() != list)
            return;
        Input.FingerDown(Id, from);
        run.Pass(SwipeSeconds);
        Input.FingerMove(Id, to);
        run.Pass(RestSeconds);
        Input.FingerUp(Id, to);
        run.Step();
    }
}
