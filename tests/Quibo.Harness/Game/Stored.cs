namespace Quibo.Harness;

/// <summary>What the store holds, read for a test to compare as it stands.</summary>
public static class Stored
{
    /// <summary>A number, held to no narrower range than its type's.</summary>
    public static int Whole(string key, int defaultValue = 0) =>
        KeyValueStore.GetInt(key, defaultValue, int.MinValue, int.MaxValue);

    /// <inheritdoc cref="Whole"/>
    public static float Number(string key, float defaultValue = 0) =>
        KeyValueStore.GetFloat(key, defaultValue, float.MinValue, float.MaxValue);
}
