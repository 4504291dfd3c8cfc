using System.Text;

namespace Quibo.Engine;

/// <summary>
/// Things that the game asks for by path: templates, sprites, materials, clips. Content registers how each is made;
/// it is made on first request and then shared.
/// </summary>
public static class Resources
{
    private static readonly List<Source> Sources = [];
    private static readonly Dictionary<(Type, string), object> Loaded = [];

    /// <summary>The part of the data folder whose files are read as they are, by their own names.</summary>
    public static string StreamingFolder => DataPath("streaming");

    /// <summary>Registers one resource.</summary>
    public static void Register<T>(string path, Func<T> make)
        where T : class => RegisterFolder(path, rest => rest.Length == 0 ? make() : null);

    /// <summary>Registers a slow resource that the first frame needs. If frames are shown, a worker starts on it now.</summary>
    public static void RegisterEarly<T>(string path, Func<T?> make)
        where T : class
    {
        var resource = new Lazy<T?>(make);
        RegisterFolder(path, rest => rest.Length == 0 ? resource.Value : null);
        if (App.Host.Display.IsVisible)
            Task.Run(() => resource.Value);
    }

    /// <summary>Registers a template whose every instance is built by <paramref name="build"/>.</summary>
    public static void RegisterTemplate(string path, Func<SceneObject> build) => Register(path, () => new Template(build));

    /// <summary>
    /// Registers every path that starts with <paramref name="prefix"/>. The maker gets the rest of the path and answers
    /// null for one that it does not know. Later registrations are asked first.
    /// </summary>
    public static void RegisterFolder<T>(string prefix, Func<string, T?> make)
        where T : class => Sources.Insert(0, new Source(prefix, typeof(T), make));

    /// <summary>Takes back what <see cref="Register"/> did.</summary>
    public static void Unregister<T>(string path)
    {
        Sources.RemoveAll(source => source.Type == typeof(T) && source.Prefix == path);
        Loaded.Remove((typeof(T), path));
    }

    /// <summary>The resource, or null when there is none of that type.</summary>
    public static T? Load<T>(string path)
        where T : class
    {
        foreach (var source in Sources)
        {
            if (!source.Type.IsAssignableTo(typeof(T)) || !path.StartsWith(source.Prefix, StringComparison.Ordinal))
                continue;

            var resource = Loaded.GetValueOrDefault((source.Type, path)) ?? source.Make(path[source.Prefix.Length..]);
            if (resource is not null)
                return (T)(Loaded[(source.Type, path)] = resource);
        }

        return null;
    }

    /// <summary>A resource that the game cannot do without.</summary>
    public static T Require<T>(string path)
        where T : class => Load<T>(path) ?? throw new DataException($"The resource \"{path}\" is missing.");

    /// <summary>Lets go of the resources that nothing else refers to. They are made again when next asked for.</summary>
    public static void ReleaseUnused()
    {
        var watched = Loaded.ToDictionary(entry => entry.Key, entry => new WeakReference(entry.Value));
        Loaded.Clear();
        GC.Collect();
        foreach (var (key, reference) in watched)
        {
            if (reference.Target is { } stillUsed)
                Loaded[key] = stillUsed;
        }
    }

    /// <summary>Where a file of the shipped data folder lies.</summary>
    public static string DataPath(string file) => Path.Combine(App.Host.Files.DataFolder, file);

    /// <summary>A file of the shipped data folder, or null when it is missing.</summary>
    /// <param name="mostBytes">The most that such a file can hold: a larger one is damaged.</param>
    /// <exception cref="DataException">It is there but cannot be read, or is no file of its kind.</exception>
    public static byte[]? ReadBytes(string file, int mostBytes)
    {
        var path = DataPath(file);
        try
        {
            return App.Host.Files.Read(path, mostBytes);
        }
        catch (UnfitFileException unfit)
        {
            throw DataException.In(path, $"it is {unfit.What}", unfit);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw DataException.In(path, "the file cannot be read", failure);
        }
    }

    /// <inheritdoc cref="ReadBytes"/>
    public static string? ReadText(string file, int mostBytes) =>
        ReadBytes(file, mostBytes) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    /// <summary>A file of the shipped data folder that the game cannot do without.</summary>
    /// <param name="mostBytes">The most that such a file can hold: a larger one is damaged.</param>
    /// <exception cref="DataException">It is missing or cannot be read, or is no file of its kind.</exception>
    public static byte[] RequireBytes(string file, int mostBytes) =>
        ReadBytes(file, mostBytes) ?? throw DataException.In(DataPath(file), "the file is missing");

    private sealed record Source(string Prefix, Type Type, Func<string, object?> Make);
}

/// <summary>Shipped data or a setting is missing or damaged. The message is one line that a player can be shown.</summary>
public sealed class DataException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>A fault of one file, told as "path: problem.".</summary>
    public static DataException In(string path, string problem, Exception? cause = null) =>
        new($"{path}: {problem}.".ReplaceLineEndings(" "), cause);
}
