namespace Quibo.Play;

/// <summary>Plays one level in the world: sets its picture up, takes the cuts, and measures and grades the pieces.</summary>
public sealed partial class CutController : Component
{
    public const string PictureFolder = "LevelSpritePrefab/";
    public const string KnifeTemplate = "Particles/daoguang/daoguang";

    private const int DefaultSkin = 1;

    /// <summary>The centroid of a piece this small would be given as the origin.</summary>
    private const float CrumbArea = 0.01f;

    /// <summary>What moves the picture of a moving level, if anything; a hint or a cut switches it off.</summary>
    public SceneObject? pathGenerator;

    private Transform _sliceRootTransform = null!;
    private Transform _scanRootTransform = null!;
    private SceneObject? sliceTarget;
    private LevelCutTemplateCommon? config;
    private int _allowedSliceCount;
    private int _targetNumberOfPieces;

    // The whole picture, before any cut.
    private Vector2 _originalPolygonCenter;
    private float _originalPolygonBottom;
    private float _originalPolygonHeight;
    private float _originalArea;
    private float _rotateAngle;

    public static CutController? Instance { get; private set; }

    /// <summary>The picture or its pieces. One that was split in this frame is still among them.</summary>
    public IReadOnlyList<SceneObject> Pieces => _sliceRootTransform.Owner.Children;

    private static GamePlayMainUI? PlayScreen => GameManager.Instance?.GetGamePlayMainUI();

    /// <summary>Starts a play of the current level; the picture is there one frame later.</summary>
    /// <param name="skipBlackScreen">Has no effect.</param>
    public void Init(bool isClearHelpLine, bool skipBlackScreen)
    {
        pointMat.MainTexture = SkinImage(GameData.GetCurrentSkinId()) ?? SkinImage(DefaultSkin)
            ?? throw new DataException($"The skin table has no skin {DefaultSkin}, whose image marks the ends of a cut.");
        (pointMat.MainTexture as Sprite)?.Prepare();
        DropPendingSteps();
        DropStroke();
        (levelStar, _playerSliceCount, _currentNumberOfPieces, _rotateAngle) = (0, 0, 1, 0);
        (_needRecover, _adStartTime, _isEnableClick, sliceTarget) = (false, 0, true, null);
        _sliceLines.Clear();
        if (isClearHelpLine)
            ClearHelp();
        _sliceRootTransform.Owner.DestroyChildren();

        config = Levels.RowInPlay(GameManager.CurrentLevel);
        if (config is null)
        {
            Log.Error("LevelCutTemplate is NULL");
            return;
        }

        (_allowedSliceCount, _targetNumberOfPieces) = (config.TotalCutCount, config.TargetNumberOfPieces);
        Resources.Load<Sprite>(PictureFolder + config.SpritePath)?.Prepare();
        StartRoutine(DelayInit());
    }

    public void ShowLevelRequirement() => PlayScreen?.ShowLevelRequirement();

    /// <summary>Does nothing: the pieces stay where the result left them.</summary>
    public void MovePiecesOutOfScreen() { }

    protected override void OnCreate()
    {
        Instance = this;
        _sliceRootTransform = Owner.Child("SliceableObjects").Transform;
        _scanRootTransform = Owner.Child("ScanObjects").Transform;
        _levelAnswers = Owner.Require<LevelAnswers>();
        pointMat = Resources.Require<Material>("Material/TextureMat").Copy();
    }

    protected override void OnFrame()
    {
        GuardAgainstStuckAdvert();
        ReadInput();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    // Null for a skin that has no row, which a save may name.
    private static Texture? SkinImage(int skinId) =>
        SkinTemplate.Tem(skinId) is { } skin ? Art.Drawing("SkinIcon/" + skin.SkinPath) : null;

    private static Polygon ShapeOf(SceneObject piece) => piece.Get<Sliceable>()?.GetPolygonToSlice() ?? new Polygon();

    private static Vector2 CentroidOf(Polygon shape) =>
        shape.GetArea() > CrumbArea ? Draw2D.GetCenterPoint(shape.pointsList).vector : shape.GetBounds().Center;

    private IEnumerable<Wait> DelayInit()
    {
        yield return Wait.Frame;
        if (PlayScreen is null || PlacePicture() is not { } picture)
            yield break;

        sliceTarget = picture;
        if (_isShowingHelp)
        {
            ShowHelp();
            pathGenerator?.SetActive(false);
        }

        var bounds = ShapeOf(picture).GetBounds();
        (_originalPolygonBottom, _originalPolygonHeight) = (bounds.Y, bounds.Height);
        _rotateAngle = picture.Transform.Rotation.ToEuler().Z;
    }

    /// <summary>Puts the level's picture into the scene and takes its measure; null when there is none to be had.</summary>
    private SceneObject? PlacePicture()
    {
        _sliceRootTransform.Reset();
        var picture = Resources.Load<Template>(PictureFolder + config?.SpritePath)?.Instantiate(_sliceRootTransform.Owner);
        if (picture?.Get<Sliceable>()?.GetPolygonToSlice() is { } shape)
            (_originalArea, _originalPolygonCenter) = (shape.GetArea(), CentroidOf(shape));
        return picture;
    }

    /// <summary>Nothing that one play has set going may act on the next, nor once the player has left.</summary>
    internal void DropPendingSteps()
    {
        StopRoutines();
        CancelCalls();
        Tween.Kill(_sliceRootTransform);
        _scanRootTransform.Owner.DestroyChildren();
        _shouldShowSettlement = false;
    }
}
