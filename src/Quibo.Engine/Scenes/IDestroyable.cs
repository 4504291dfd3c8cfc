using System.Diagnostics.CodeAnalysis;

namespace Quibo.Engine.Scenes;

/// <summary>An object or a component: something whose routines, delayed calls and tweens end with it.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

public static class Destroyables
{
    /// <summary>Whether a reference that may have outlived its scene still leads somewhere.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };

    /// <summary>The thing itself, or null once it is destroyed.</summary>
    public static T? IfAlive<T>(this T? thing)
        where T : class, IDestroyable => thing.IsAlive() ? thing : null;
}
