namespace Quibo.Tests.Engine;

/// <summary>Clips of one steady level, whose every change in the mix is the engine's doing.</summary>
internal static class Clips
{
    public static AudioClip Steady(string name = "steady", double seconds = 1, float level = 0.5f, int rate = Mixer.SampleRate) =>
        new(name, [.. Enumerable.Repeat((short)(level * 32768), (int)(seconds * rate))], channels: 1, rate);

    /// <summary>Puts a one-second clip in front of whatever is shipped at each of these paths below "Audio/".</summary>
    public static void Register(params string[] names)
    {
        foreach (var name in names)
            Resources.Register("Audio/" + name, () => Steady(name));
    }
}
