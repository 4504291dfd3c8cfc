namespace Quibo.Menus;

/// <summary>Writes the time to the next life into its object's text, which stays empty while lives are full.</summary>
public sealed class LivesTimer : Component
{
    private const int FramesPerUpdate = 10;

    private Text myLabel = null!;

    public void UpdateLives()
    {
        if (Time.FrameCount % FramesPerUpdate == 0)
            myLabel.Value = LivesSystem.IsFull || !Owner.IsActive ? "" : LivesSystem.Instance.GetFormatTime();
    }

    public void OnLivesUpdate(int totalCount) => myLabel.Value = "";

    protected override void OnCreate() => myLabel = Owner.Require<Text>();

    protected override void OnFirstFrame() => GameData.OnLivesUpdate += OnLivesUpdate;

    protected override void OnFrame() => UpdateLives();

    protected override void OnDisable() => myLabel.Value = "";

    protected override void OnDestroy() => GameData.OnLivesUpdate -= OnLivesUpdate;
}
