namespace Quibo.Engine.Input;

/// <summary>What a mouse can do that a finger cannot: hover and scroll. Its left button is in <see cref="Touches"/>.</summary>
public static class Mouse
{
    /// <summary>A screen point; off the screen until the mouse first moves.</summary>
    public static Vector2 Position { get; private set; } = new(-1);

    /// <summary>Notches turned in this frame, positive away from the user.</summary>
    public static float Wheel { get; private set; }

    internal static void BeginFrame() => Wheel = 0;

    internal static void Receive(HostEvent next)
    {
        if (next.Kind == HostEventKind.Wheel)
            Wheel += next.Position.Y;
        else
            Position = Screen.FromWindow(next.Position);
    }
}
