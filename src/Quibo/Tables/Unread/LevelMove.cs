namespace Quibo.Tables;

/// <summary>A movement for a level, keyed by level number: a path with a speed, or a rotation.</summary>
public sealed class LevelMove : KeyedTable<LevelMove>
{
    /// <summary>The path's name; "curvy0" for none.</summary>
    public string LevelCurvy { get; init; } = "";

    public float Speed { get; init; }

    public float Rotation { get; init; }
}
