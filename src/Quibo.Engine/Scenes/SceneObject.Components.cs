using System.Reflection;

namespace Quibo.Engine.Scenes;

public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. On a placed object it is created and enabled before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Owner = this;
        _components.Add(component);
        if (IsPlaced)
        {
            component.Create();
            component.RefreshActivity();
        }

        return component;
    }

    /// <summary>The first component of this type or interface, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    /// <summary>The nearest component of this type on this object or an ancestor.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The components of this type on this object and below it.</summary>
    public IEnumerable<T> GetAllBelow<T>(bool includeInactive = false)
        where T : class =>
        SelfAndDescendants().Where(each => includeInactive || each.IsActive).SelectMany(each => each._components.OfType<T>());

    /// <summary>
    /// Calls the method of this name on every component that has one taking these arguments, or taking none.
    /// Answers whether any did.
    /// </summary>
    public bool SendMessage(string method, params object?[] arguments)
    {
        var delivered = false;
        foreach (var component in _components.ToArray())
            delivered |= Deliver(component, method, arguments);
        return delivered;
    }

    internal static bool Deliver(Component component, string method, object?[] arguments)
    {
        if (FindReceiver(component.GetType(), method, arguments) is not { } receiver)
            return false;

        var passed = receiver.GetParameters().Length == 0 ? null : arguments;
        Log.Guard(() => receiver.Invoke(component, BindingFlags.DoNotWrapExceptions, null, passed, null));
        return true;
    }

    internal void Remove(Component component) => _components.Remove(component);

    // The engine's own operations are not messages, so the search stops short of Component.
    private static MethodInfo? FindReceiver(Type type, string method, object?[] arguments)
    {
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        if (type == typeof(Component))
            return null;

        var named = Array.FindAll(type.GetMethods(Own), each => each.Name == method && !each.IsGenericMethod);
        return Array.Find(named, each => Accepts(each.GetParameters(), arguments))
            ?? Array.Find(named, each => each.GetParameters().Length == 0)
            ?? FindReceiver(type.BaseType!, method, arguments);
    }

    private static bool Accepts(ParameterInfo[] parameters, object?[] arguments) =>
        parameters.Length == arguments.Length
        && parameters.Zip(arguments).All(pair => pair.Second is null
            ? !pair.First.ParameterType.IsValueType
            : pair.First.ParameterType.IsInstanceOfType(pair.Second));
}
