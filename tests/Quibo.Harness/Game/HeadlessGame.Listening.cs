namespace Quibo.Harness;

// Sound needs the application object, which only a launched game has.
public sealed partial class HeadlessGame
{
    /// <summary>The names of the clips started since the launch, in order: "bg", "button", "cut".</summary>
    public IEnumerable<string> Sounds => Host.Audio.Voices.Select(voice => voice.Clip.Name);

    /// <summary>The clips that start while something is done.</summary>
    public List<string> SoundsOf(Action action)
    {
        var before = Host.Audio.Voices.Count;
        action();
        return [.. Sounds.Skip(before)];
    }
}
