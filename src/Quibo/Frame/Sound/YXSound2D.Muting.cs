namespace Quibo.Frame;

// The three switches are saved, and independent of one another.
public sealed partial class YXSound2D
{
    public const string MuteSoundEffectKey = "isSound2DMuteSoundEffect";
    public const string MuteBackgroundKey = "isSound2DMuteBackground";

    private const string MuteKey = "isSound2DMute";

    private static bool? muteSoundEffect, muteBackground;

    public delegate void OnMuteDelegate(bool isMute);

    public static event OnMuteDelegate? OnMuteCallback;

    /// <summary>Silences everything, through the listener.</summary>
    public static bool Mute
    {
        get => ReadSwitch(MuteKey);
        set
        {
            StoreSwitch(MuteKey, value);
            AudioListener.Volume = value ? 0 : 1;
            OnMuteCallback?.Invoke(value);
        }
    }

    /// <summary>Refuses new effects. Those that are playing go on.</summary>
    public static bool MuteSoundEffect
    {
        get => muteSoundEffect ??= ReadSwitch(MuteSoundEffectKey);
        set
        {
            muteSoundEffect = value;
            StoreSwitch(MuteSoundEffectKey, value);
        }
    }

    /// <summary>Silences the music, and the one-shots that play through its source.</summary>
    public static bool MuteBackground
    {
        get => muteBackground ??= ReadSwitch(MuteBackgroundKey);
        set
        {
            muteBackground = value;
            StoreSwitch(MuteBackgroundKey, value);
            s_instance?.m_bgAudioSource.IsMuted = value;
        }
    }

    private static bool ReadSwitch(string key) => KeyValueStore.GetFlag(key);

    private static void StoreSwitch(string key, bool isOn) => KeyValueStore.SaveInt(key, isOn ? 1 : 0);
}
