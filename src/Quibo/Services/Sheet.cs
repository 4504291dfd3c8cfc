namespace Quibo.Services;

/// <summary>
/// A card that a service lays over the whole game, where a phone would show a screen of its own. It outlasts scene loads,
/// and moves by its animator, as a level's start kills every tween.
/// </summary>
public class Sheet : Component
{
    public const string OpenClip = "Open";
    public const string CloseClip = "Close";

    private Task _reporting = Task.CompletedTask;

    public bool IsClosing { get; private set; }

    /// <summary>Puts up the template "UI/Prefab/" + <paramref name="name"/>.</summary>
    public static SceneObject PutUp(string name)
    {
        var sheet = Resources.Require<Template>("UI/Prefab/" + name).Instantiate();
        sheet.SurvivesSceneLoads = true;
        Renderer.Prepare(sheet);
        return sheet;
    }

    public void Close()
    {
        if (IsClosing)
            return;

        IsClosing = true;
        StartRoutine(Leave());
    }

    /// <summary>Runs once the sheet has faded. It goes on blocking input until the task has ended.</summary>
    protected virtual Task OnClosed() => Task.CompletedTask;

    // No worker may outlive the game that it reports to.
    protected override void OnDisable() => _reporting.Wait();

    private IEnumerable<Wait> Leave()
    {
        var animator = Owner.Require<Animator>();
        animator.Play(CloseClip);
        yield return Wait.Until(() => animator.Playing is null);
        yield return Wait.For(_reporting = OnClosed());
        Owner.Destroy();
    }
}
