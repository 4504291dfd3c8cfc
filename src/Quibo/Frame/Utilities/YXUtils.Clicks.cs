namespace Quibo.Frame;

public sealed partial class YXUtils
{
    private static readonly Dictionary<string, float> s_canClickLastTimeMap = [];

    /// <summary>From 0 up to, and not including, <paramref name="count"/>.</summary>
    public static int RandomInt(int count) => App.Host.Random.Next(Math.Max(count, 0));

    public static bool CanClick(float t) => CanClick("_default_", t);

    /// <summary>Accepts a click if more than <paramref name="t"/> real seconds have passed since the key's last one.</summary>
    public static bool CanClick(string key, float t)
    {
        var now = Time.SinceStartup;
        if (s_canClickLastTimeMap.TryGetValue(key, out var last) && now - last <= t)
            return false;

        s_canClickLastTimeMap[key] = now;
        return true;
    }
}
