namespace Tarvolo.Engine;

/// <summary>The frame loop, driven by a host: the desktop window, a test or the playtest tool.</summary>
public static class Runtime
{
    public static IHost Host { get; private set; } = new HeadlessHost();
    public static bool HasFocus { get; private set; } = true;

    /// <summary>The frame rate that the game asks the host to hold; 0 or less leaves it to the monitor.</summary>
    public static int TargetFrameRate { get; set; }

    /// <summary>Destroys whatever ran before and leaves an empty engine with no scenes registered.</summary>
    public static void Reset(IHost host, int seed, int windowWidth = 540, int windowHeight = 960)
    {
        Scenes.Reset();
        Lifecycle.Reset();
        PhysicsWorld.Reset();
        Routine.ResetAll();
        MainThread.Reset();
        Time.Reset();
        Input.Reset();
        Localization.Reset(host.SystemLanguage);
        Audio.Reset();
        Rng.Seed(seed);
        Host = host;
        HasFocus = true;
        TargetFrameRate = 0;
        Display.Resize(windowWidth, windowHeight);
    }

    /// <summary>Runs the start-up hooks around loading the first registered scene.</summary>
    public static void Start(StartupHooks hooks)
    {
        hooks.BeforeSplash.ForEach(Guarded.Run);
        hooks.BeforeFirstScene.ForEach(Guarded.Run);
        Scenes.LoadFirst();
        Scenes.ApplyRequests();
        hooks.AfterFirstScene.ForEach(Guarded.Run);
    }

    /// <summary>Runs one frame, all but the drawing.</summary>
    public static void Step(float elapsedSeconds)
    {
        Time.BeginFrame(elapsedSeconds);
        Scenes.ApplyRequests();
        Input.BeginFrame();
        MainThread.RunQueued();
        Lifecycle.RunPendingStarts();
        while (Time.TakeFixedStep())
            FixedStep();
        Lifecycle.RunUpdates();
        Routine.ResumeAll();
        Lifecycle.RunPendingStarts();
        PhysicsWorld.Interpolate();
        Lifecycle.RunAnimations();
        Lifecycle.RunLateUpdates();
        Lifecycle.DestroyDoomed();
        Audio.Update();
    }

    public static void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus)
            return;
        HasFocus = hasFocus;
        if (!hasFocus)
            Input.LiftAll();
        Lifecycle.NotifyFocusChanged();
    }

    private static void FixedStep()
    {
        Time.InFixedStep = true;
        Lifecycle.RunFixedUpdates();
        Guarded.Run(Time.FixedStep, PhysicsWorld.Step);
        Time.InFixedStep = false;
    }
}
