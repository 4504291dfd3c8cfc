namespace Quibo.Frame;

// Sounds that come from an object and fade with distance. A row's clip name is their whole resource path.
public static partial class Common
{
    private const int EverySource = -1;
    private const float NearDistance = 1;
    private const float FarDistance = 500;

    public static void PlaySoundEffect3D(SceneObject go, string soundKey, int audioSourceIndex)
    {
        if (FindSound(soundKey, Log.Info) is { } row)
            PlaySoundEffect3D(go, soundKey, row.IsLoop, NearDistance, FarDistance, row.Volume, row.Delay, audioSourceIndex);
    }

    /// <param name="audioSourceIndex">Which of the object's sources plays; one is added if there is no such source.</param>
    public static void PlaySoundEffect3D(
        SceneObject go, string soundKey, bool isloop, float minDis, float maxDis, float volume, float delay, int audioSourceIndex)
    {
        var source = go.Components.OfType<AudioSource>().ElementAtOrDefault(audioSourceIndex) ?? go.Add<AudioSource>();
        if (FindSound(soundKey, Log.Info) is not { } sound)
            return;

        source.Clip = Resources.Load<AudioClip>(DrawClipName(sound));
        (source.Loops, source.Volume, source.RollOff) = (isloop, volume, (minDis, maxDis));
        source.Play(delay);
    }

    /// <param name="audioSourceIndex">-1 stops all of the object's sources.</param>
    public static void StopSoundEffect3D(SceneObject go, int audioSourceIndex)
    {
        foreach (var (index, source) in go.Components.OfType<AudioSource>().Index())
        {
            if (audioSourceIndex == EverySource || audioSourceIndex == index)
                source.Stop();
        }
    }
}
