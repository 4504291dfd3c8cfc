namespace Quibo.Harness;

/// <summary>What the store holds, read for a test to compare as it stands.</summary>
public static class Stored
{
    /// <summary>A whole number, held to no narrower range than the file's.</summary>
    public static int Whole(string key, int defaultValue = 0) =>
        KeyValueStore.GetInt(key, defaultValue, int.MinValue, int.MaxValue);
}
