/*
 * Plays sound effects, each on a source of its own that callers reach through an integer id. The
 * static methods forward to s_instance; PlayNewEffect takes an idle source or adds one, and files
 * it in m_allEffectDict under a fresh id. The first two sources form a pool that stays for reuse,
 * while later ones are destroyed when stopped or when CheckEffectAudioSource finds them idle.
 * One-shots bypass all this and cannot be stopped by id.
 */
namespace Quibo.Frame;

public sealed partial class YXSound2D
{
    /// <summary>The id that says that nothing was played.</summary>
    public const int NoEffect = -1;

    private const int EFFECT_SOURCE_POOL_SIZE = 2;
    private const float EFFECT_MIN_PLAY_TIME = 0.1f;

    /// <summary>
    /// Keyed by each effect's current KeyEffectId. A stopped source of the pool keeps its entry,
    /// and its old id, until it is used again.
    /// </summary>
    private readonly Dictionary<int, PlayingEffectInfo> m_allEffectDict = [];
    private int m_lastEffectId = 1024;

    public static int PlayEffect(string audioClip, bool loop = false, float volume = 1, float delay = 0) =>
        LoadClip(audioClip, Log.Warning) is { } clip ? PlayEffect(clip, loop, volume, delay) : NoEffect;

    public static int PlayEffect(AudioClip clip, bool loop = false, float volume = 1, float delay = 0) =>
        s_instance is null || MuteSoundEffect ? NoEffect : s_instance.PlayNewEffect(clip, loop, volume, delay);

    public static void PlayEffectOneShot(string audioClip, float volume = 1)
    {
        // The switch is tested before loading, so a muted call loads nothing and logs no warning.
        if (s_instance is not null && !MuteSoundEffect && LoadClip(audioClip, Log.Warning) is { } clip)
            PlayEffectOneShot(clip, volume);
    }

    /// <summary>Plays a clip through the music's source. It has no id.</summary>
    public static void PlayEffectOneShot(AudioClip clip, float volume = 1)
    {
        if (!MuteSoundEffect)
            s_instance?.m_bgAudioSource.PlayOneShot(clip, volume);
    }

    public static void StopEffect(int effectId) => s_instance?.StopEffectImmediate(effectId);

    public static void StopAllEffect() => s_instance?.StopAllEffectImmediate();

    public static void StopAllEffectExcept(int effectId) => s_instance?.StopAllEffectImmediateExcept(effectId);

    public static bool IsPlaying(int effectId) => FindEffect(effectId) is { Source.IsPlaying: true };

    public static void PauseEffect(int effectId)
    {
        var effect = FindEffect(effectId);
        effect?.Source.Pause();
        // The mark keeps IsIdle false: a paused source does not play, and would otherwise be given
        // to another effect or destroyed.
        effect?.IsPause = true;
    }

    public static void ResumeEffect(int effectId)
    {
        var effect = FindEffect(effectId);
        effect?.Source.Resume();
        effect?.IsPause = false;
    }

    public static PlayingEffectInfo? FindEffect(int effectId) => s_instance?.QueryEffect(effectId);

    public PlayingEffectInfo? QueryEffect(int effectId) => m_allEffectDict.GetValueOrDefault(effectId);

    /// <summary>Plays a clip on an idle source, or on a new one, under an id that was never given before.</summary>
    public int PlayNewEffect(AudioClip clip, bool loop, float volume, float delay)
    {
        // Count is taken before the new entry is added: with 0 or 1 entries the source joins the
        // pool, with 2 it is an extra.
        var effect = m_allEffectDict.Values.FirstOrDefault(each => each.IsIdle)
            ?? new PlayingEffectInfo(Owner.Add<AudioSource>(), isInPool: m_allEffectDict.Count < EFFECT_SOURCE_POOL_SIZE);
        // The entry moves to a new key, so an id kept from the source's earlier playing finds
        // nothing and cannot stop the new one. For a new source the key is still NoEffect, and
        // nothing is removed.
        m_allEffectDict.Remove(effect.KeyEffectId);
        (effect.StartTime, effect.KeyEffectId) = (Time.SinceStartup, ++m_lastEffectId);
        m_allEffectDict.Add(effect.KeyEffectId, effect);

        (effect.Source.Clip, effect.Source.Loops, effect.Source.Volume) = (clip, loop, volume);
        effect.Source.Play(delay);
        return effect.KeyEffectId;
    }

    public void StopEffectImmediate(int effectId)
    {
        if (QueryEffect(effectId) is not { } effect)
            return;

        // Without this, a source stopped while paused would never count as idle again.
        effect.IsPause = false;
        effect.Source.Stop();
        effect.Source.Clip = null;
        if (!effect.IsInPool)
            Discard(effect);
    }

    /// <summary>
    /// NoEffect is never a key, as ids start at 1025, so no effect is spared.
    /// </summary>
    public void StopAllEffectImmediate() => StopAllEffectImmediateExcept(NoEffect);

    public void StopAllEffectImmediateExcept(int effectId)
    {
        // The ids are copied first, because stopping an extra source removes its entry from the
        // dictionary.
        foreach (var id in m_allEffectDict.Keys.Where(id => id != effectId).ToList())
            StopEffectImmediate(id);
    }

    /// <summary>Destroys the idle sources that a burst of effects added beyond the pool.</summary>
    public void CheckEffectAudioSource()
    {
        // Removing entries does not invalidate a Dictionary's enumerator in modern .NET; adding
        // one here would.
        foreach (var effect in m_allEffectDict.Values)
        {
            if (effect is { IsInPool: false, IsIdle: true })
                Discard(effect);
        }
    }

    private void Discard(PlayingEffectInfo effect)
    {
        effect.Source.DestroyNow();
        m_allEffectDict.Remove(effect.KeyEffectId);
    }

    /// <summary>An effect's source, and the playing that it was last used for.</summary>
    public sealed class PlayingEffectInfo(AudioSource source, bool isInPool)
    {
        public AudioSource Source => source;

        /// <summary>Real seconds since start-up.</summary>
        public float StartTime { get; internal set; }

        /// <summary>A source of the pool is never destroyed.</summary>
        public bool IsInPool => isInPool;

        public int KeyEffectId { get; internal set; } = NoEffect;

        public bool IsPause { get; internal set; }

        /// <summary>
        /// A source started within the last 0.1 seconds is not idle, even if it does not report
        /// playing yet.
        /// </summary>
        internal bool IsIdle => !Source.IsPlaying && !IsPause && Time.SinceStartup - StartTime > EFFECT_MIN_PLAY_TIME;
    }
}
