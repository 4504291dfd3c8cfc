/*
 * Turns a JSON object into a SceneObject draft by applying its members one by one, in the order
 * they are written. Components are looked up by class name among the exported types of two
 * assemblies, then filled by the shared SettingsReader, while children come back through Draft and
 * so nest to any depth. An unknown key or component name ends the whole draft with an
 * InvalidDataException.
 */
using System.Text.Json;

namespace Quibo.Components;

/// <summary>Builds a draft from a bundle's description of an object, out of the components that the game already has.</summary>
internal sealed class ObjectReader(SettingsReader settings)
{
    private const int LayerCount = 32;

    /// <summary>
    /// A lookup gives an empty sequence for an unknown name and accepts two types with the same
    /// short name, of which NewComponent takes the first.
    /// </summary>
    private static readonly ILookup<string, Type> ComponentTypes = new[] { typeof(App), typeof(Game) }
        .SelectMany(landmark => landmark.Assembly.GetExportedTypes())
        .Where(type => type.IsSubclassOf(typeof(Component)) && type is { IsAbstract: false, ContainsGenericParameters: false })
        .Where(type => type.GetConstructor(Type.EmptyTypes) is not null)
        .ToLookup(type => type.Name);

    public SceneObject Draft(JsonElement description)
    {
        // The kind of object is fixed at creation, so "rect" is looked for before any member is
        // applied, wherever it stands.
        var draft = description.TryGetProperty("rect", out _) ? SceneObject.DraftUi("") : SceneObject.Draft("");
        foreach (var member in description.EnumerateObject())
            Apply(draft, member.Name, member.Value);
        return draft;
    }

    private static Component NewComponent(string name) => ComponentTypes[name].FirstOrDefault() is { } type
        ? (Component)Activator.CreateInstance(type)!
        : throw new InvalidDataException($"The game has no component \"{name}\".");

    // A bundle's words come from a server, so its markup is shown rather than read, whatever the bundle asks.
    private static void ShowsAsItIs(Component component)
    {
        if (component is Text text)
            text.IsLiteral = true;
        else if (component is WidgetLabel label)
            label.IsLiteral = true;
    }

    private void Apply(SceneObject draft, string key, JsonElement value)
    {
        switch (key)
        {
            case "name":
                draft.Name = value.ToString();
                break;
            case "active":
                draft.SetActive(value.GetBoolean());
                break;
            // A number outside 0 to 31, such as 32, fails the guard and is refused by the default
            // case like an unknown key.
            case "layer" when value.GetInt32() is >= 0 and < LayerCount and var layer:
                draft.Layer = layer;
                break;
            case "transform" or "rect":
                settings.Fill(draft.Transform, value);
                break;
            case "components":
                // ShowsAsItIs must come after Fill, so that it overrides any IsLiteral that the
                // settings contain.
                foreach (var component in value.EnumerateObject())
                    ShowsAsItIs(settings.Fill(draft.Add(NewComponent(component.Name)), component.Value));
                break;
            case "children":
                foreach (var child in value.EnumerateArray())
                    Draft(child).SetParent(draft);
                break;
            default:
                throw new InvalidDataException($"An object cannot have this \"{key}\".");
        }
    }
}
