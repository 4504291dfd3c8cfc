/*
 * Fills an object's public fields and properties from JSON by reflection. Fill hands each setting
 * to Set, which finds the member of that name, and Read converts the value by the member's
 * declared type. Meshes, materials and text styles go back through Fill, and list items through
 * Read, so values can nest. Any failure surfaces as an InvalidDataException that names the type
 * and the setting.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;

namespace Quibo.Components;

/// <summary>
/// Sets public members from a bundle's JSON. The types listed here are all that a bundle can make: none of them is
/// a handler, a type or a reference to a live object.
/// </summary>
internal sealed class SettingsReader(BundleArchive archive)
{
    /// <summary>
    /// Stays in force when a text style's JSON gives no size of its own.
    /// </summary>
    private const float DefaultTextSize = 32;

    /// <summary>
    /// Returns the same target, so that calls can be chained. Settings apply in written order: a
    /// repeated name is set twice and the last one stays, and those set before a failure are not
    /// undone.
    /// </summary>
    public T Fill<T>(T target, JsonElement settings)
        where T : class
    {
        foreach (var setting in settings.EnumerateObject())
        {
            try
            {
                Set(target, setting.Name, setting.Value);
            }
            catch (Exception fault)
            {
                // Reflection wraps what a setter throws in a TargetInvocationException with a
                // general message, so the inner one is quoted. A fault in a nested object gains
                // one "Type.member:" prefix at each level on its way out.
                var reason = fault is TargetInvocationException { InnerException: { } cause } ? cause.Message : fault.Message;
                throw new InvalidDataException($"{target.GetType().Name}.{setting.Name}: {reason}", fault);
            }
        }

        return target;
    }

    private static InvalidDataException NotPlain() => new("There is no such plain setting.");

    /// <summary>
    /// GetString returns null for a JSON null, which is refused here; for a number or an object it
    /// throws by itself.
    /// </summary>
    private static string TextOf(JsonElement value) => value.GetString() ?? throw new InvalidDataException("It must be a text.");

    /// <summary>
    /// GetSingle turns a number beyond the float range, such as 1e39, into infinity instead of
    /// throwing, hence the check.
    /// </summary>
    private static float NumberOf(JsonElement value) =>
        value.GetSingle() is var number && float.IsFinite(number) ? number : throw new InvalidDataException("It is too large.");

    private static float[] NumbersOf(JsonElement value, int count) => value.GetArrayLength() == count
        ? [.. value.EnumerateArray().Select(NumberOf)]
        : throw new InvalidDataException($"It must be {count} numbers.");

    private static Color ColorOf(JsonElement value) =>
        Color.TryParse(TextOf(value), out var color) ? color : throw new InvalidDataException("It must be a colour.");

    /// <summary>
    /// Enum.Parse alone would also take "7" or "A, B". IsDefined lets through only a single
    /// declared name, in its exact letter case.
    /// </summary>
    private static object ChoiceOf(Type type, JsonElement value) => Enum.IsDefined(type, TextOf(value))
        ? Enum.Parse(type, TextOf(value))
        : throw new InvalidDataException($"It must be one of {string.Join(", ", Enum.GetNames(type))}.");

    private static Mesh Checked(Mesh mesh)
    {
        var count = mesh.Vertices.Length;
        // With 4 vertices, the indices must be 0 to 3 and come in threes, and each of the other
        // lists must have 4 entries or none. This can be judged only after the whole mesh is
        // filled, as its lists may come in any order.
        var isWhole = mesh.Triangles.Length % 3 == 0
            && mesh.Triangles.All(index => index >= 0 && index < count)
            && new[] { mesh.Uvs.Length, mesh.Normals.Length, mesh.Colors.Length }.All(length => length == 0 || length == count);
        return isWhole ? mesh : throw new InvalidDataException("Its lists do not fit its vertices.");
    }

    private static Material Checked(Material material) =>
        Shaders.Exists(material.Shader)
            ? material
            : throw new InvalidDataException($"The game has no shader \"{material.Shader}\".");

    private void Set(object target, string name, JsonElement value)
    {
        var members = target.GetType().GetMembers(BindingFlags.Instance | BindingFlags.Public);
        // The name must match in letter case. Members marked NotCopied count as absent, and
        // methods, events, readonly fields and properties without a public setter end in the
        // default case.
        switch (Array.Find(members, member => member.Name == name && !member.IsDefined(typeof(NotCopiedAttribute))))
        {
            case FieldInfo { IsInitOnly: false } field:
                field.SetValue(target, Read(field.FieldType, value));
                break;
            case PropertyInfo { SetMethod.IsPublic: true } property:
                property.SetValue(target, Read(property.PropertyType, value));
                break;
            default:
                throw NotPlain();
        }
    }

    /// <summary>
    /// A nullable type is read as the type beneath it, so a JSON null does not clear a member but
    /// fails. A quaternion is written as three Euler angles, not four numbers. A type that no arm
    /// matches is refused, so a new kind of setting needs its own arm here.
    /// </summary>
    private object Read(Type declared, JsonElement value) => (Nullable.GetUnderlyingType(declared) ?? declared) switch
    {
        var type when type == typeof(bool) => value.GetBoolean(),
        var type when type == typeof(int) => value.GetInt32(),
        var type when type == typeof(float) => NumberOf(value),
        var type when type == typeof(string) => TextOf(value),
        var type when type == typeof(Color) => ColorOf(value),
        var type when type == typeof(Vector2) => new Vector2(NumbersOf(value, 2)),
        var type when type == typeof(Vector3) => new Vector3(NumbersOf(value, 3)),
        var type when type == typeof(Quaternion) => Maths.Euler(new Vector3(NumbersOf(value, 3))),
        var type when type == typeof(Mesh) => Checked(Fill(new Mesh(), value)),
        var type when type == typeof(Material) => Checked(Fill(new Material(), value)),
        var type when type == typeof(TextStyle) => Fill(new TextStyle(DefaultTextSize, Color.White), value),
        var type when type.IsAssignableTo(typeof(Texture)) => PictureOf(value),
        var type when type == typeof(Dictionary<string, Texture>) =>
            value.EnumerateObject().ToDictionary(entry => entry.Name, entry => PictureOf(entry.Value)),
        { IsEnum: true } type => ChoiceOf(type, value),
        { IsSZArray: true } type => ArrayOf(type.GetElementType()!, value),
        { GenericTypeArguments: [var item] } type when type.GetGenericTypeDefinition() == typeof(List<>) =>
            Activator.CreateInstance(type, ArrayOf(item, value))!,
        _ => throw NotPlain(),
    };

    private IList ArrayOf(Type itemType, JsonElement value)
    {
        // The array is created with the real item type, so that it can be assigned to a member of
        // that array type or copied into a List of it.
        IList items = Array.CreateInstance(itemType, value.GetArrayLength());
        foreach (var (index, item) in value.EnumerateArray().Index())
            items[index] = Read(itemType, item);
        return items;
    }

    private Texture PictureOf(JsonElement value)
    {
        var name = TextOf(value);
        // The bundle's own picture wins over a game resource of the same name. A name that
        // StaysInside rejects never reaches Resources.Load and ends in the same error as a missing
        // picture.
        return archive.FindPicture(name)
            ?? (AssetsBundlePathSetting.StaysInside(name) ? Resources.Load<Texture>(name) : null)
            ?? throw new InvalidDataException($"Neither the bundle nor the game has a picture \"{name}\".");
    }
}
