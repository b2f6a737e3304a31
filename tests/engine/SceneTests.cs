/*
 * Checks the frame loop and the node tree: hook order, posted actions, routines, scene loading,
 * logged exceptions and composed poses. Probe and the callbacks append names to _seen, which is
 * compared after stepping. Destroying a node or loading a scene takes effect only within a later
 * step, so the number of frames between an action and its check matters.
 */
namespace Tarvolo.Tests;

public sealed class SceneTests : EngineTest
{
    private readonly List<string> _seen = [];

    [Fact]
    public void A_frame_calls_the_hooks_in_order()
    {
        var probe = Stage.Add("Probe").Attach(new Probe(_seen));
        probe.After(0f, () => _seen.Add("routine"));
        MainThread.Post(() => _seen.Add("posted"));
        // Destruction waits for the end of the frame, so the probe still goes through all its
        // update hooks.
        probe.Node.Destroy();

        // 0.045 s holds two fixed steps of 0.02 s, hence the two fixed entries; the remaining
        // 0.005 s is too short for a third.
        Runtime.Step(0.045f);

        Assert.Equal(
            "created enabled posted started fixed fixed update routine animate late disabled destroyed", string.Join(' ', _seen));
    }

    [Fact]
    public void A_load_waits_for_the_next_frame_and_spares_kept_nodes()
    {
        Node? kept = null, left = null;
        Scenes.Register("First", scene => (kept, left) = (scene.Add("Kept").Keep(), scene.Add("Left")));
        Scenes.Register("Second", _ => { });
        // Start builds First between the two lists of hooks, so left is null in the one and set in
        // the other.
        Runtime.Start(new StartupHooks
        {
            BeforeFirstScene = [() => _seen.Add($"{left is null}")],
            AfterFirstScene = [() => _seen.Add($"{left is null}")],
        });
        Assert.Equal(["True", "False"], _seen);

        // The additive load leaves First's nodes alive. The plain load finds its scene despite the
        // different letter case, and destroys nothing until a frame has run.
        Scenes.LoadAdditive("Second");
        Frames();
        var load = Scenes.Load("second");
        Assert.False(load.IsDone || left!.IsDestroyed);

        Frames();
        Assert.True(load.IsDone && left.IsDestroyed && kept!.IsLive);
    }

    [Fact]
    public void Routines_run_at_once_nest_follow_the_time_scale_and_end_with_their_node()
    {
        var owner = Stage.Add("Owner").Attach(new Probe([]));
        Time.Scale = 0.5f;
        var routine = owner.Run(Outer());
        Assert.Equal(["outer", "inner"], _seen);

        // At scale 0.5 the wait of half a second lasts one second, so nothing is new after 0.95 s
        // and "back" has come after 1.05 s.
        Seconds(0.95f);
        Assert.Equal(2, _seen.Count);
        Seconds(0.1f);
        Assert.Equal("back", _seen[^1]);

        // Switching the node off ends the routine for good, and switching it on again does not
        // resume it.
        owner.Node.Active = false;
        owner.Node.Active = true;
        Seconds(3f);
        Assert.Equal((false, "back"), (routine.IsRunning, _seen[^1]));

        IEnumerable<Wait> Outer()
        {
            _seen.Add("outer");
            yield return Wait.For(Inner());
            _seen.Add("back");
            yield return Wait.Seconds(0.5f);
            _seen.Add("too late");
        }

        IEnumerable<Wait> Inner()
        {
            _seen.Add("inner");
            yield return Wait.Seconds(0.5f);
        }
    }

    [Fact]
    public void An_exception_is_logged_and_the_frame_goes_on()
    {
        var probe = Stage.Add("Probe").Attach(new Probe(_seen));
        probe.After(0f, () => throw new InvalidOperationException("broken routine"));
        MainThread.Post(() => throw new InvalidOperationException("broken action"));

        Frames();

        ExpectError("broken routine");
        ExpectError("broken action");
        Assert.Equal("late", _seen[^1]);
    }

    [Fact]
    public void Poses_compose_through_parents_and_anchors_follow_the_window()
    {
        // The child's (3, 0) is doubled to (6, 0), turned to (0, 6) and moved by (1, 2) to (1, 8).
        var child = Stage.Add("Parent").At(1f, 2f).Turned(90f).Scaled(2f).Add("Child").At(3f, 0f);
        Assert.Equal(0f, child.Position.DistanceTo(new Vector2(1f, 8f)), 0.001f);
        child.Parent!.At(0f, 0f);
        Assert.Equal(0f, child.Position.DistanceTo(new Vector2(0f, 6f)), 0.001f);

        var panel = Stage.Add("Ui").WithCanvas(0).Add("Panel").Fill(left: 100f, right: 20f);
        var corner = panel.Add("Corner").Pinned(Anchor.TopRight, -10f, -10f);
        Display.Resize(1440, 1920);
        // The width is 1440 - 100 - 20 = 1320. The panel's right edge lies at 1420, and 10 inwards
        // from there and from the top gives (1410, 1910), as screen heights count upwards.
        Assert.Equal((new Vector2(1320f, 1920f), new Vector2(1410f, 1910f)), (panel.Size, corner.ScreenPosition));
    }

    private sealed class Probe(List<string> seen) : Component
    {
        protected override void OnCreated() => seen.Add("created");
        protected override void OnEnabled() => seen.Add("enabled");
        protected override void OnStarted() => seen.Add("started");
        protected override void OnFixedUpdate() => seen.Add("fixed");
        protected override void OnUpdate() => seen.Add("update");
        protected override void OnAnimate() => seen.Add("animate");
        protected override void OnLateUpdate() => seen.Add("late");
        protected override void OnDisabled() => seen.Add("disabled");
        protected override void OnDestroyed() => seen.Add("destroyed");
    }
}
