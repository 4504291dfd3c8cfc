using System.Text.Json;

namespace Quibo.Components;

/// <summary>A loaded bundle: templates and scenes that are described as data. See docs/bundles.md.</summary>
public sealed class AssetBundle
{
    private readonly BundleArchive _archive;
    private readonly Dictionary<string, Func<SceneObject>> _templates;
    private readonly Dictionary<string, Func<List<SceneObject>>> _scenes;
    private bool _hasRegisteredScenes;

    /// <exception cref="InvalidDataException">Anything in the file is damaged or not allowed.</exception>
    internal AssetBundle(byte[] file)
    {
        _archive = new BundleArchive(file);
        var objects = new ObjectReader(new SettingsReader(_archive));
        _templates = BuildersIn("templates/", objects.Draft);
        _scenes = BuildersIn("scenes/", roots => roots.EnumerateArray().Select(objects.Draft).ToList());
    }

    public Template? FindTemplate(string name) => _templates.TryGetValue(name, out var build) ? new Template(build) : null;

    /// <exception cref="InvalidDataException">One of them would take the place of a scene that is already known.</exception>
    internal void RegisterScenes()
    {
        if (_scenes.Keys.FirstOrDefault(Scene.IsRegistered) is { } taken)
            throw new InvalidDataException($"There already is a scene named \"{taken}\".");

        foreach (var (name, build) in _scenes)
            Scene.Register(name, build);
        _hasRegisteredScenes = true;
    }

    internal void Unload()
    {
        foreach (var name in _scenes.Keys.Where(_ => _hasRegisteredScenes))
            Scene.Unregister(name);
        _archive.Dispose();
    }

    // Each is built once on trial, as a draft that is never placed, so that a fault shows now and not in the middle of play.
    private Dictionary<string, Func<T>> BuildersIn<T>(string folder, Func<JsonElement, T> build)
    {
        var builders = new Dictionary<string, Func<T>>();
        foreach (var (name, text) in _archive.DocumentsIn(folder))
        {
            try
            {
                var description = JsonElement.Parse(text);
                build(description);
                builders[name] = () => build(description);
            }
            catch (Exception fault)
            {
                throw new InvalidDataException($"{folder}{name}: {fault.Message}", fault);
            }
        }

        return builders;
    }
}
