/*
 * Plays, stops, pauses and resumes sounds by the keys of the sound table, on top of YXSound2D,
 * which works with effect ids. A play request finds the key's row, lets PrepareClip check the
 * exclusions and load a clip, then starts it and notes its id in s_soundIds. Later operations by
 * key look the id up there and call their overload by id.
 */
using static Quibo.Frame.YXSound2D;

namespace Quibo.Frame;

// An operation by key acts on the latest playing of that key; earlier ones are reached by their ids.
public static partial class Common
{
    private const string s_default_audio_path = audioClipPathPrefix;
    private const string MissingSoundKey = "not found SoundEffect key:";

    /// <summary>
    /// Holds the id of the last successful playing for each key. Entries stay after the sound has
    /// ended.
    /// </summary>
    private static readonly Dictionary<string, int> s_soundIds = [];
    /// <summary>
    /// Built when the first clip is loaded and kept from then on, so the language must be set in
    /// SettingReader before any sound plays.
    /// </summary>
    private static string? s_localization_audio_path;

    /// <summary>Plays a sound of the sound table, and answers its effect id or -1.</summary>
    public static int PlaySoundEffect(string soundKey) => PlayAsListed(soundKey, isOneShot: false);

    public static void PlayButtonSound() => PlaySoundEffect("Common:button");

    public static void PlaySoundEffectOneShot(string soundKey) => PlayAsListed(soundKey, isOneShot: true);

    /// <param name="st">The key's row, if the caller has it at hand.</param>
    public static int PlaySoundEffect(string soundKey, float delay, bool isLoop, float volume, bool bOneShot, SoundTemplate? st)
    {
        // A row passed in saves the lookup. PrepareClip comes last because it may stop other
        // sounds, which must not happen for an unknown key.
        if ((st ?? FindSound(soundKey, Log.Warning)) is not { } sound || PrepareClip(soundKey, sound) is not { } clip)
            return NoEffect;

        // One-shots get no id, so delay and isLoop don't apply to them, and they can't be stopped
        // or paused by key.
        if (bOneShot)
        {
            PlayEffectOneShot(clip, volume);
            return NoEffect;
        }

        var id = PlayEffect(clip, isLoop, volume, delay);
        // A failed start keeps the earlier id, so operations by key still reach the playing before
        // it.
        if (id != NoEffect)
            s_soundIds[soundKey] = id;
        return id;
    }

    public static bool IsPlaySoundEffect(string soundKey) => IsPlaySoundEffect(LatestId(soundKey));

    public static bool IsPlaySoundEffect(int soundId) => IsPlaying(soundId);

    public static void StopSoundEffect(string soundKey) => StopSoundEffect(LatestId(soundKey));

    public static void StopSoundEffect(int soundId) => StopEffect(soundId);

    public static void PauseEffect(string soundKey) => PauseEffect(LatestId(soundKey));

    /// <summary>
    /// The class name is needed: a bare PauseEffect would bind to this method and call itself
    /// without end. ResumeEffect below is the same.
    /// </summary>
    public static void PauseEffect(int soundId) => YXSound2D.PauseEffect(soundId);

    public static void ResumeEffect(string soundKey) => ResumeEffect(LatestId(soundKey));

    public static void ResumeEffect(int soundId) => YXSound2D.ResumeEffect(soundId);

    /// <summary>
    /// A key without a row plays nothing, and no warning is logged here.
    /// </summary>
    public static void PlayBackground(string key)
    {
        if (SoundTemplate.Tem(key) is { } music)
            PlayBackgroundMusic(DrawClipName(music), volume: 1);
    }

    private static int PlayAsListed(string soundKey, bool isOneShot) => FindSound(soundKey, Log.Warning) is { } sound
        ? PlaySoundEffect(soundKey, sound.Delay, sound.IsLoop, sound.Volume, isOneShot, sound)
        : NoEffect;

    /// <summary>
    /// A key that has not been played gives NoEffect.
    /// </summary>
    private static int LatestId(string soundKey) => s_soundIds.GetValueOrDefault(soundKey, NoEffect);

    /// <summary>
    /// The caller picks the log level for a missing key: warnings for the sounds here, information
    /// for positional ones. The result is then null.
    /// </summary>
    private static SoundTemplate? FindSound(string soundKey, Action<string> reportMissing)
    {
        if (!SoundTemplate.Dic().TryGetValue(soundKey, out var sound))
            reportMissing(MissingSoundKey + soundKey);
        return sound;
    }

    private static string DrawClipName(SoundTemplate sound) => YXUtils.RandomPart(sound.Name, ":");

    // Draws one of the sound's clips and stops the sounds that give way to it. Null when it may not or cannot play.
    private static AudioClip? PrepareClip(string soundKey, SoundTemplate sound)
    {
        // Drawn once, so the localised and the plain path are tried for the same clip.
        var name = DrawClipName(sound);
        if (name.Length == 0)
        {
            Log.Warning("没有指定的音效资源-播放失败:" + soundKey);
            return null;
        }

        // This check precedes the stopping below, so a sound that is refused silences nothing.
        // With "a,b" in the list, either one playing is enough to refuse.
        if (KeysIn(sound.MutexSoundID).Any(IsPlaySoundEffect))
        {
            Log.Info("播放声音失败[被互斥掉了!]: " + soundKey);
            return null;
        }

        Array.ForEach(KeysIn(sound.MutexAndStopSoundID), StopSoundEffect);
        return LoadLocalisedClip(name);

        // Without RemoveEmptyEntries an empty list would yield one empty key. Keys aren't trimmed,
        // so the lists must have no spaces around the commas.
        static string[] KeysIn(string list) => list.Split(',', StringSplitOptions.RemoveEmptyEntries);
    }

    private static AudioClip? LoadLocalisedClip(string name)
    {
        s_localization_audio_path ??= $"{s_default_audio_path}{SettingReader.Asset?.Language}/";
        var (localised, plain) = (s_localization_audio_path + name, s_default_audio_path + name);
        // The player's language wins, and the plain path serves clips that have no localised
        // version.
        var clip = Resources.Load<AudioClip>(localised) ?? Resources.Load<AudioClip>(plain);
        if (clip is null)
            Log.Warning($"未找到  Audio Clip :{localised} 和 {plain}");
        return clip;
    }
}
