namespace Quibo.Engine.Timing;

/// <summary>The game's clocks, in seconds. Scaled time follows <see cref="Scale"/>; unscaled time does not.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    /// <summary>Sums of frame times fall a hair short of round numbers; a deadline this near counts as reached.</summary>
    internal const double Tolerance = 1e-5;

    private const int MostFixedSteps = 5;

    // After a stall the game slows down rather than leaps.
    private const double LongestFrame = 0.25;

    private static double _lastFrameStart;
    private static double _owedToFixedSteps;

    public static float Scale { get; set; } = 1;

    /// <summary>The length of this frame.</summary>
    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    /// <summary>The sum of all frames so far.</summary>
    public static double Now { get; private set; }

    public static double UnscaledNow { get; private set; }

    /// <summary>Real time, which also runs through pauses and stalls.</summary>
    public static float SinceStartup => (float)App.Host.Clock.Elapsed;

    public static int FrameCount { get; private set; }

    /// <summary>Makes the next frame count from now.</summary>
    internal static void Restart() => _lastFrameStart = App.Host.Clock.Elapsed;

    internal static void BeginFrame()
    {
        var start = App.Host.Clock.Elapsed;
        var length = Math.Min(start - _lastFrameStart, LongestFrame);
        _lastFrameStart = start;

        (Delta, UnscaledDelta) = ((float)(length * Scale), (float)length);
        Now += length * Scale;
        UnscaledNow += length;
        _owedToFixedSteps += length * Scale;
        FrameCount++;
    }

    internal static int TakeFixedSteps()
    {
        var steps = (int)((_owedToFixedSteps + Tolerance) / FixedStep);
        _owedToFixedSteps -= steps * (double)FixedStep;
        return Math.Min(steps, MostFixedSteps);
    }
}
