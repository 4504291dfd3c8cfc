namespace Quibo.Frame;

/// <summary>
/// Switches scenes under the cover of the <see cref="LoadingFade"/> on its object, by way of an empty scene in which what
/// the old one used is freed.
/// </summary>
public sealed class LoadingScene : Component
{
    /// <summary>The loading scene that comes with the game.</summary>
    public const string DefaultScene = "LoadingScene";

    private static float sLoadingWait = 1;
    private static string sNextScene = "";

    private LoadingFade? mLoadingFadeFunction;

    /// <summary>True from an accepted <see cref="GotoScene"/> until the cover is gone.</summary>
    public static bool IsLoading { get; private set; }

    /// <summary>Starts a switch, unless one is running.</summary>
    /// <param name="loadingWait">Seconds to stay on the empty scene.</param>
    public static void GotoScene(string toSceneKey, string loadingSceneName, float loadingWait)
    {
        if (IsLoading)
            return;

        (sLoadingWait, sNextScene) = (loadingWait, toSceneKey);
        IsLoading = Scene.LoadAdditive(loadingSceneName);
    }

    protected override void OnCreate()
    {
        mLoadingFadeFunction = Owner.Get<LoadingFade>();
        if (mLoadingFadeFunction is null)
            Log.Info("需要在此处挂上 LoadingFade 接口来实现切场景动画!");
        else
            mLoadingFadeFunction.Init();
    }

    protected override void OnFirstFrame()
    {
        Owner.SurvivesSceneLoads = true;
        if (mLoadingFadeFunction is null)
            StartRoutine(Switch());
        else
            mLoadingFadeFunction.FadeIn(() => StartRoutine(Switch()));
    }

    private static Wait Load(string scene)
    {
        Scene.Load(scene);
        return Wait.Until(() => !Scene.IsLoading);
    }

    private IEnumerable<Wait> Switch()
    {
        yield return Load(LoadingBlankScene.SceneName);
        yield return Wait.Seconds(sLoadingWait);
        yield return Load(sNextScene);
        if (mLoadingFadeFunction is null)
            Finish();
        else
            mLoadingFadeFunction.FadeOut(Finish);
    }

    private void Finish()
    {
        IsLoading = false;
        Owner.DestroyNow();
    }
}
