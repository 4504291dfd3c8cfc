namespace Quibo.Engine.Input;

/// <summary>The few keys that the game knows.</summary>
public static class Keyboard
{
    private static readonly HashSet<Key> Released = [];

    /// <summary>Whether the key came up in this frame.</summary>
    public static bool WasReleased(Key key) => Released.Contains(key);

    internal static void BeginFrame() => Released.Clear();

    internal static void Receive(HostEvent next) => Released.Add((Key)next.Id);
}
