using System.Collections;
using System.Reflection;

namespace Quibo.Engine.Scenes;

/// <summary>Marks a public member of a component that a copy starts afresh instead of carrying over.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>Marks a class that groups some of a component's settings, of which a copy gets an instance of its own.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SettingsGroupAttribute : Attribute;

public sealed partial class SceneObject
{
    /// <summary>A deep copy, placed below <paramref name="parent"/> with the same local pose.</summary>
    public SceneObject Copy(SceneObject? parent = null) => DraftCopy().Place(parent);

    /// <summary>
    /// A deep copy as a draft, named with "(Clone)". Components carry over their settings: the public fields and settable
    /// properties, without handlers. Lists are duplicated, and whatever pointed into this tree points into the copy.
    /// </summary>
    public SceneObject DraftCopy()
    {
        var twins = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyTree(twins);
        copy.Name += "(Clone)";
        foreach (var component in GetAllBelow<Component>(includeInactive: true))
            CopySettings(component, twins[component], twins);
        return copy;
    }

    private SceneObject CopyTree(Dictionary<object, object> twins)
    {
        var copy = new SceneObject(Name, Transform is RectTransform) { Layer = Layer, _isSwitchedOn = _isSwitchedOn };
        copy.Transform.CopyFrom(Transform);
        twins[this] = copy;
        twins[Transform] = copy.Transform;
        foreach (var component in _components)
            twins[component] = copy.Add((Component)Activator.CreateInstance(component.GetType())!);
        foreach (var child in _children)
            child.CopyTree(twins).SetParent(copy);
        return copy;
    }

    private static void CopySettings(object from, object to, Dictionary<object, object> twins)
    {
        foreach (var member in from.GetType().GetMembers(BindingFlags.Instance | BindingFlags.Public))
        {
            switch (member)
            {
                case FieldInfo { IsInitOnly: false } field when IsSetting(field, field.FieldType):
                    field.SetValue(to, Remap(field.GetValue(from), twins));
                    break;
                case PropertyInfo { GetMethod.IsPublic: true, SetMethod.IsPublic: true } property
                    when IsSetting(property, property.PropertyType):
                    property.SetValue(to, Remap(property.GetValue(from), twins));
                    break;
            }
        }
    }

    private static bool IsSetting(MemberInfo member, Type type) =>
        !type.IsAssignableTo(typeof(Delegate)) && !member.IsDefined(typeof(NotCopiedAttribute));

    private static object? Remap(object? value, Dictionary<object, object> twins)
    {
        if (value is null)
            return null;
        if (twins.TryGetValue(value, out var twin))
            return twin;

        var type = value.GetType();
        if (type.IsDefined(typeof(SettingsGroupAttribute)))
        {
            CopySettings(value, twins[value] = Activator.CreateInstance(type)!, twins);
            return twins[value];
        }

        var isList = type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);
        if (!isList && !type.IsSZArray)
            return value;

        var items = (IList)(isList ? Activator.CreateInstance(type, value)! : ((Array)value).Clone());
        for (var i = 0; i < items.Count && items[i] is not ValueType; i++)
            items[i] = Remap(items[i], twins);
        return items;
    }
}
