namespace Quibo.Tables;

/// <summary>The sounds, keyed "group:name".</summary>
public sealed class SoundTemplate : KeyedTable<SoundTemplate>
{
    /// <summary>Keys separated by ","; while any of them plays, this sound does not start.</summary>
    public string MutexSoundID { get; init; } = "";

    /// <summary>Keys separated by ","; these are stopped before this sound starts.</summary>
    public string MutexAndStopSoundID { get; init; } = "";

    /// <summary>Clip names separated by ":", of which one is drawn each time.</summary>
    public string Name { get; init; } = "";

    public float Delay { get; init; }

    public bool IsLoop { get; init; }

    public float Volume { get; init; }
}
