/*
 * Holds the single application component and turns component hooks into overridable Super methods.
 * Creation names the object and claims the static instance, the first frame leads to
 * OnApplicationStart, and each late frame handles the Menu key, the subclass's work and then the
 * bridge's. Platform messages arrive at Native_Callback and go straight on to YXUtils.
 */
namespace Quibo.Frame;

/// <summary>The framework's application object: there is one, it outlives every scene, and it carries the sound.</summary>
public class YXApplication : Component
{
    /// <summary>A platform addresses its messages to this name.</summary>
    public const string ObjectName = "_KVLibraryHost_";

    private const int FrameworkFrameRate = 60;

    private static YXApplication? s_instance;

    public static event Action? onApplicationDidEnterBackground, onApplicationWillEnterForeground;

    public enum MoreGameEvent
    {
        Show,
        Close,
        Selected,
    }

    public static YXApplication? AppInstance => s_instance;

    /// <summary>The entry for a platform's messages.</summary>
    public void Native_Callback(string param) => YXUtils.Native_Callback(param);

    public virtual void ApplicationDidEnterBackground() => onApplicationDidEnterBackground?.Invoke();

    public virtual void ApplicationWillEnterForeground() => onApplicationWillEnterForeground?.Invoke();

    public virtual void OnMoreGameEvent(MoreGameEvent e) { }

    protected sealed override void OnCreate()
    {
        Owner.Name = ObjectName;
        SuperOnAwake();
    }

    protected sealed override void OnFirstFrame() => SuperOnStart();

    protected sealed override void OnLateFrame()
    {
        if (Keyboard.WasReleased(Key.Menu))
            YXUtils.ShowMoreGameDialog(Common.THIS_APP_ID, Common.URL_MOREGAME_DEF);
        SuperLateUpdate();
        YXUtils.UpdateAtFrameEnd();
    }

    protected virtual void SuperOnAwake()
    {
        // A destroyed instance doesn't count as alive, so a new one may take its place.
        if (s_instance.IsAlive())
        {
            // Disabled before the throw, as the exception alone would not remove this component
            // from its object.
            Enabled = false;
            throw new InvalidOperationException("KVLibrary: There can be only one instance for YXApplication.");
        }

        App.TargetFrameRate = FrameworkFrameRate;
        s_instance = this;
        Owner.Add<YXSound2D>();
        // Without this a scene load would take away the object, and the sound component with it.
        Owner.SurvivesSceneLoads = true;
    }

    protected virtual void SuperOnStart() => OnApplicationStart();

    protected virtual void SuperLateUpdate() { }

    protected virtual void OnApplicationStart() { }
}
