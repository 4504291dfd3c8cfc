namespace Quibo.Frame;

/// <summary>The base of a component of which there is exactly one, found in the scene or made on demand.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    private static readonly Lock _lock = new();
    private static T? _instance;

    /// <summary>One found in the scene ends with that scene; one made here survives scene loads.</summary>
    public static T Instance
    {
        get
        {
            lock (_lock)
                return _instance = _instance.IfAlive() ?? Find() ?? CreateSurvivor();
        }
    }

    protected override void OnDestroy() => _instance = null;

    private static T? Find()
    {
        var found = Scene.FindAll<T>().ToList();
        if (found.Count > 1)
        {
            Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! "
                + "Reopenning the scene might fix it.");
        }

        return found.FirstOrDefault();
    }

    private static T CreateSurvivor()
    {
        var owner = SceneObject.Create($"(singleton) {typeof(T).Name}");
        owner.SurvivesSceneLoads = true;
        return owner.Add<T>();
    }
}
