namespace Quibo.Engine;

/// <summary>The running program: its host, its frame, and its end.</summary>
public static class App
{
    private static IHost? _host;
    private static volatile bool _isRunning;

    public static IHost Host => _host ?? throw new InvalidOperationException("The engine has no host yet.");

    /// <summary>Frames a second that the host paces itself to.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>False once the player, the game or the system has asked to quit.</summary>
    public static bool IsRunning
    {
        get => _isRunning;
        private set => _isRunning = value;
    }

    /// <summary>While paused, a step handles the host's events and nothing else.</summary>
    public static bool IsPaused { get; private set; }

    /// <summary>Connects the engine to a machine. Resources can be read and a scene loaded from here on.</summary>
    public static void Start(IHost host)
    {
        _host = host;
        IsRunning = true;
        KeyValueStore.Open(host.Files);
        Time.Restart();
    }

    /// <summary>Runs one frame.</summary>
    public static void Step()
    {
        Scene.FinishLoad();
        HandleHostEvents();
        if (IsPaused || !IsRunning)
            return;

        Time.BeginFrame();
        Touches.BeginFrame();
        MainThread.RunPosted();

        Lifecycle.RunFirstFrames();
        for (var steps = Time.TakeFixedSteps(); steps > 0; steps--)
            Lifecycle.RunFixedStep();

        UiInput.Step();
        EventCamera.Step();

        Lifecycle.RunFrame();
        DelayedCalls.Step();
        Routine.StepAll();
        Tween.StepAll();
        Lifecycle.RunAnimators();
        Lifecycle.RunLateFrame();

        if (Host.Display.IsVisible)
            Renderer.Present();
        Routine.StepAllAtFrameEnd();

        Lifecycle.RemoveDestroyed();
        KeyValueStore.EndFrame();
    }

    /// <summary>Asks for an orderly end after this frame. Safe on any thread: this frame then waits for no drawing.</summary>
    public static void Quit() => IsRunning = false;

    /// <summary>Ends the run: the game is paused, so that it puts its affairs in order, and then taken down.</summary>
    public static void Stop()
    {
        IsRunning = false;
        SetPaused(true);
        Scene.DestroyEverything();
        KeyValueStore.Flush();
    }

    private static void HandleHostEvents()
    {
        Keyboard.BeginFrame();
        Mouse.BeginFrame();
        while (Host.Events.TryTake(out var next))
        {
            switch (next.Kind)
            {
                case HostEventKind.FocusGained or HostEventKind.FocusLost:
                    SetFocused(next.Kind == HostEventKind.FocusGained);
                    break;
                case HostEventKind.Paused or HostEventKind.Resumed:
                    SetPaused(next.Kind == HostEventKind.Paused);
                    break;
                case HostEventKind.Quit:
                    Quit();
                    break;
                case HostEventKind.KeyUp:
                    Keyboard.Receive(next);
                    break;
                case HostEventKind.Hover or HostEventKind.Wheel:
                    Mouse.Receive(next);
                    break;
                default:
                    Touches.Receive(next);
                    break;
            }
        }
    }

    // A window that has lost the focus may never hear of the button's release.
    private static void SetFocused(bool hasFocus)
    {
        if (!hasFocus)
            Touches.CancelAll();
        Lifecycle.RunFocus(hasFocus);
    }

    private static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;

        IsPaused = paused;
        Touches.CancelAll();
        Time.Restart();
        Lifecycle.RunPause(paused);
        if (paused)
            KeyValueStore.Flush();
    }
}
