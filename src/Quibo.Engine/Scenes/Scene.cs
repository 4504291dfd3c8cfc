namespace Quibo.Engine.Scenes;

/// <summary>What a scene holds: a maker of fresh drafts for its top-level objects.</summary>
public sealed record SceneDefinition(Func<IEnumerable<SceneObject>> BuildRoots);

/// <summary>The one loaded scene, together with the objects that have outlived earlier ones.</summary>
public static class Scene
{
    private const string ResourceFolder = "Scenes/";

    internal static readonly List<SceneObject> RootList = [];

    private static readonly Queue<SceneDefinition> Additions = [];
    private static (string Name, SceneDefinition Definition)? _pending;

    /// <summary>The name of the loaded scene; empty before the first.</summary>
    public static string Name { get; private set; } = "";

    public static IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>True from <see cref="Load(string)"/> until the new scene stands.</summary>
    public static bool IsLoading => _pending is not null;

    public static void Register(string name, Func<IEnumerable<SceneObject>> buildRoots) =>
        Resources.Register(ResourceFolder + name, () => new SceneDefinition(buildRoots));

    public static void Unregister(string name) => Resources.Unregister<SceneDefinition>(ResourceFolder + name);

    public static bool IsRegistered(string name) => Resources.Load<SceneDefinition>(ResourceFolder + name) is not null;

    /// <summary>Replaces the scene before the next frame. An unknown name is logged and changes nothing.</summary>
    public static void Load(string name)
    {
        if (DefinitionOf(name) is { } definition)
            Load(name, definition);
    }

    /// <summary>Adds a scene to the loaded one before the next frame. False, and logged, for an unknown name.</summary>
    public static bool LoadAdditive(string name)
    {
        if (DefinitionOf(name) is not { } definition)
            return false;

        Additions.Enqueue(definition);
        return true;
    }

    public static void Load(string name, SceneDefinition definition) => _pending = (name, definition);

    /// <summary>The first active object with this name, at any depth. The name may go on as a path: "Canvas/Top".</summary>
    public static SceneObject? Find(string path)
    {
        var steps = path.Split('/', 2);
        return AllObjects()
            .Where(candidate => candidate.IsActive && candidate.Name == steps[0])
            .Select(start => steps.Length == 1 ? start : start.Find(steps[1]))
            .FirstOrDefault(found => found is { IsActive: true });
    }

    /// <summary>An active object that the scene is bound to provide.</summary>
    public static SceneObject Require(string path) =>
        Find(path) ?? throw new InvalidOperationException($"The scene shows no \"{path}\".");

    /// <summary>Every component of this type on an active object.</summary>
    public static IEnumerable<T> FindAll<T>()
        where T : class => RootList.SelectMany(root => root.GetAllBelow<T>());

    /// <summary>Sends a message to every active object.</summary>
    public static void Broadcast(string method, params object?[] arguments)
    {
        foreach (var receiver in AllObjects().Where(candidate => candidate.IsActive).ToList())
            receiver.SendMessage(method, arguments);
    }

    /// <summary>Carries out a pending load, and any load that the new scene asks for as it is created.</summary>
    internal static void FinishLoad()
    {
        while (_pending is var (name, definition))
        {
            _pending = null;
            if (Build(definition) is not { } roots)
                continue;

            foreach (var root in RootList.FindAll(root => !root.SurvivesSceneLoads))
                root.DestroyNow();
            Name = name;
            Place(roots);
        }

        while (Additions.TryDequeue(out var addition))
            Place(Build(addition) ?? []);
    }

    internal static void DestroyEverything()
    {
        foreach (var root in RootList.ToArray())
            root.DestroyNow();
    }

    private static SceneDefinition? DefinitionOf(string name)
    {
        var definition = Resources.Load<SceneDefinition>(ResourceFolder + name);
        if (definition is null)
            Log.Error($"There is no scene named \"{name}\".");
        return definition;
    }

    // A scene that cannot be built is a fault like any other: it is logged, and what stands stays.
    private static List<SceneObject>? Build(SceneDefinition definition)
    {
        List<SceneObject>? roots = null;
        Log.Guard(() => roots = [.. definition.BuildRoots()]);
        return roots;
    }

    private static void Place(List<SceneObject> roots)
    {
        SceneObject.PlaceTogether(roots);
        Renderer.Prepare(roots);
    }

    private static IEnumerable<SceneObject> AllObjects() => RootList.SelectMany(root => root.SelfAndDescendants());
}
