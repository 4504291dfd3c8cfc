/*
 * Registers one component as s_instance and routes the static sound calls to it. OnCreate claims
 * that place, adds the listener and the looping music source to the owner and applies the saved
 * mute switches; OnFirstFrame then starts a sweep of idle effect sources each second. OnDestroy
 * gives the place up, so that a later component can claim it.
 */
namespace Quibo.Frame;

/// <summary>
/// All of the game's sound: the music, pooled effects, the saved mute switches and the listener. Until the component
/// exists, its operations do nothing and answer -1 or false.
/// </summary>
public sealed partial class YXSound2D : Component
{
    public const string audioClipPathPrefix = "Audio/";

    private const string MissingClip = "YXSound2D: not found audio clip ";
    private const float CleanUpInterval = 1;

    private static YXSound2D? s_instance;
    private static string s_lastPlayingBgMusicName = "";

    private readonly AudioSource m_bgAudioSource = new() { Loops = true };
    private AudioListener? m_audioListener;

    /// <summary>Starts the music of this name, unless it is the one that was started last.</summary>
    public static void PlayBackgroundMusic(string audioClip, float volume = 1)
    {
        if (s_instance is null || audioClip == s_lastPlayingBgMusicName)
            return;

        Log.Info("PlayBackgroundMusic " + audioClipPathPrefix + audioClip);
        if (LoadClip(audioClip, Log.Info) is not { } clip)
            return;

        // Noted only once the clip is found, so a missing name is tried again at the next call.
        s_lastPlayingBgMusicName = audioClip;
        PlayBackgroundMusic(clip, volume);
    }

    public static void PlayBackgroundMusic(AudioClip clip, float volume = 1)
    {
        if (s_instance?.m_bgAudioSource is not { } music)
            return;

        (music.Clip, music.Volume) = (clip, volume);
        music.Play();
    }

    public static void PauseBackgroundMusic() => s_instance?.m_bgAudioSource.Pause();

    public static void ResumeBackgroundMusic() => s_instance?.m_bgAudioSource.Resume();

    public static void CreateAudioListener() => s_instance?.InitAudioListener();

    public static void RemoveAudioListener() => s_instance?.DeleteAudioListener();

    /// <summary>
    /// A second call keeps the listener that is there; DeleteAudioListener clears the field so that
    /// one can be added again.
    /// </summary>
    public void InitAudioListener() => m_audioListener ??= Owner.Add<AudioListener>();

    public void DeleteAudioListener()
    {
        m_audioListener?.DestroyNow();
        m_audioListener = null;
    }

    protected override void OnCreate()
    {
        // A further component leaves the first in charge and adds neither listener nor music
        // source.
        if (s_instance is not null)
            return;

        s_instance = this;
        InitAudioListener();
        AudioListener.Volume = Mute ? 0 : 1;
        Owner.Add(m_bgAudioSource).IsMuted = MuteBackground;
    }

    protected override void OnFirstFrame() => CallRepeating(CleanUpInterval, CleanUpInterval, CheckEffectAudioSource);

    protected override void OnDestroy()
    {
        // Only the registered component may clear these. Forgetting the name lets the next one
        // start the same music, which PlayBackgroundMusic would otherwise skip.
        if (s_instance == this)
            (s_instance, s_lastPlayingBgMusicName) = (null, "");
    }

    /// <summary>
    /// The caller picks the log level for a missing clip: information for music, a warning for
    /// effects.
    /// </summary>
    private static AudioClip? LoadClip(string name, Action<string> reportMissing)
    {
        var clip = Resources.Load<AudioClip>(audioClipPathPrefix + name);
        if (clip is null)
            reportMissing(MissingClip + name);
        return clip;
    }
}
