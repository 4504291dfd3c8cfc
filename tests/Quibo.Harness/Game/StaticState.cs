using System.CodeDom.Compiler;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quibo.Harness;

/// <summary>
/// Gives a test a fresh process's worth of static state. Before the first game runs, it notes what every static field of
/// the engine and the game holds, down through their own objects and collections; later it writes all of that back.
/// Generic classes are found where another class derives from them.
/// </summary>
public static class StaticState
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly[] Own = [typeof(App).Assembly, typeof(Game).Assembly];
    private static readonly List<Action> Restorers = [];
    private static readonly HashSet<object> Noted = new(ReferenceEqualityComparer.Instance);

    static StaticState()
    {
        var users = AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly.GetName().Name!.StartsWith("Quibo", StringComparison.Ordinal));
        foreach (var type in users.SelectMany(assembly => assembly.GetTypes()).SelectMany(Lineage).Distinct().Where(HoldsState))
        {
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
            foreach (var field in type.GetFields(Declared | BindingFlags.Static).Where(field => !field.IsLiteral))
                NoteField(field, holder: null);
        }
    }

    public static void Restore() => Restorers.ForEach(restore => restore());

    private static IEnumerable<Type> Lineage(Type? type)
    {
        for (; type is not null; type = type.BaseType)
            yield return type;
    }

    private static bool HoldsState(Type type) =>
        Own.Contains(type.Assembly)
        && !type.ContainsGenericParameters
        && !type.FullName!.Contains('<')
        && !type.IsDefined(typeof(GeneratedCodeAttribute));

    private static void NoteField(FieldInfo field, object? holder)
    {
        var value = field.GetValue(holder);
        if (!field.IsInitOnly)
            Restorers.Add(() => field.SetValue(holder, value));
        NoteContents(value);
    }

    private static void NoteContents(object? value)
    {
        if (value is null or ValueType or Delegate || !Noted.Add(value))
            return;

        var type = value.GetType();
        if (value is Array array)
        {
            var items = (Array)array.Clone();
            Restorers.Add(() => Array.Copy(items, array, items.Length));
            foreach (var item in items)
                NoteContents(item);
        }
        else if (HoldsState(type) || type.Namespace?.StartsWith("System.Collections", StringComparison.Ordinal) == true)
        {
            foreach (var field in Lineage(type).SelectMany(each => each.GetFields(Declared | BindingFlags.Instance)))
                NoteField(field, value);
        }
    }
}
