/*
 * Finds the cut controller and the three panels as the scene wakes, and passes calls from the rest
 * of the game on to them. From start to destruction, each SliceComplete event of the controller
 * refreshes the play UI, while OnFrame runs the level's clock. The state flags and CurrentLevel
 * are static, so they outlast the manager that set them.
 */
namespace Quibo.Play;

/// <summary>The flow of the game scene: which panel shows, and when a level starts, restarts and ends.</summary>
public sealed partial class GameManager : PBase
{
    /// <summary>
    /// Set in SuperAwake, as are the panels below; until then it is null, and the methods that
    /// forward to it would throw.
    /// </summary>
    private CutController _gameController = null!;
    private GamePlayMainUI _gamePlayMainUI = null!;
    private LoginPanel _loginPanel = null!;
    private LevelPanel _levelPanel = null!;
    private float _levelDuration;

    /// <summary>Null while another scene is loaded.</summary>
    public static GameManager? Instance { get => field.IfAlive(); private set; }

    /// <summary>The key of the level being played, such as "Level12".</summary>
    public static string CurrentLevel { get; set; } = "Level1";

    /// <summary>
    /// Worked out from CurrentLevel at each read, so the two cannot drift apart.
    /// </summary>
    public static int LevelNumber => Levels.NumberOf(CurrentLevel);

    public static bool IsForeground { get; set; } = true;

    public static bool IsFinishLevel { get; private set; }

    /// <summary>True from a level's start until it is failed.</summary>
    public static bool IsPassLevel { get; private set; }

    public static bool IsFailed { get; private set; }

    public static bool IsNeedMinusLife { get; private set; }

    public static bool IsPlayingFreeRewardVideo { get; set; }

    public static bool IsPlayingInterstitialVideo { get; set; }

    public static bool IsDebugFreeHint { get; set; }

    /// <summary>The manager, for what exists only in its scene.</summary>
    internal static GameManager Running => Instance ?? throw new InvalidOperationException("The game scene is not loaded.");

    internal bool HasHintLines => _gameController.GetHelpPointList().Count > 0;

    /// <summary>
    /// With the debug switch off, level 5 is free, level 6 is not, and level 25 is free again.
    /// </summary>
    public static bool IsFreeHelpLevel() => IsDebugFreeHint || LevelNumber is (>= 1 and <= 5) or 25;

    public LoginPanel GetLoginPanel() => _loginPanel;

    public LevelPanel GetLevelPanel() => _levelPanel;

    public GamePlayMainUI GetGamePlayMainUI() => _gamePlayMainUI;

    public CutController GetGameController() => _gameController;

    /// <summary>Seconds of this play, up to its result and without those spent in the background.</summary>
    public float GetLevelDuration() => _levelDuration;

    public void ShowHelp() => _gameController.ShowHelp();

    public void RevertOneStep() => _gameController.RevertOneStep();

    public void ShowInsertAds(AdsManager.EInserType type) => AdsManager.ShowInsertAds(type, null);

    public void ShowSliceResultText(SceneObject sceneGo, Vector3 boundsCenter, string percent, float percentHeight) =>
        _gamePlayMainUI.ShowSliceResultText(sceneGo, boundsCenter, percent, percentHeight);

    public void MoveSliceResultText(Vector2 pos, string percent) => _gamePlayMainUI.MoveSliceResultText(pos, percent);

    protected override void SuperAwake()
    {
        base.SuperAwake();
        Instance = this;
        _gameController = Scene.Require("SlicingController").Require<CutController>();

        var canvas = Scene.Require("Canvas");
        _loginPanel = canvas.Child<LoginPanel>("LoginPanel");
        _levelPanel = canvas.Child<LevelPanel>("LevelPanel");
        _gamePlayMainUI = canvas.Child<GamePlayMainUI>("GamePlayMainUI");
        // Sets all three, whatever state they woke in, so that the login panel alone shows at
        // first.
        _loginPanel.Owner.SetActive(true);
        _levelPanel.Owner.SetActive(false);
        _gamePlayMainUI.Owner.SetActive(false);

        GameData.ClearLevelFailCounts();
    }

    protected override void SuperStart()
    {
        Common.PlayBackground("BGM:bg");
        _gameController.SliceComplete += OnSliceComplete;
    }

    /// <summary>
    /// Takes off the handler added in SuperStart; otherwise the controller's event would go on
    /// holding this manager and calling it after its destruction. If SuperStart never ran, removing
    /// the absent handler does nothing.
    /// </summary>
    protected override void SuperDestroy() => _gameController.SliceComplete -= OnSliceComplete;

    protected override void OnFrame()
    {
        // Of 30 seconds with 10 in the background, 20 are counted. Once the level is finished the
        // sum stands still, so time spent on the result is left out.
        if (!IsFinishLevel && IsForeground)
            _levelDuration += Time.Delta;
    }

    private void OnSliceComplete(object obj, SliceCompleteEventArgs args) => _gamePlayMainUI.Refresh(args);
}
