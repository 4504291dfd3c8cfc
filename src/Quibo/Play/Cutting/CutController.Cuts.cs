namespace Quibo.Play;

public sealed partial class CutController
{
    private const string CutSound = "SFX:cut";
    private const int CutImpact = 2;
    private const float KnifeDepth = -3.1f;

    private readonly Slice2DLayer sliceLayer = Slice2DLayer.Create();

    /// <summary>The cuts that split something, in order.</summary>
    private readonly List<Pair2f> _sliceLines = [];
    private int _playerSliceCount;
    private int _currentNumberOfPieces = 1;

    /// <summary>One frame after each cut that split something.</summary>
    public event SliceCompleteHandle? SliceComplete;

    private bool HasCutsLeft => _playerSliceCount < _allowedSliceCount;

    public int GetPlayerSliceCount() => _playerSliceCount;

    public int GetCurrentNumberOfPieces() => _currentNumberOfPieces;

    /// <summary>0 lets cuts reach every layer; 1 and up, only that one.</summary>
    public void SetLayerType(int type)
    {
        sliceLayer.SetLayerType(type == 0 ? Slice2DLayer.Type.All : Slice2DLayer.Type.Selected);
        if (type == 0)
            return;

        sliceLayer.DisableLayers();
        sliceLayer.SetLayer(type - 1, true);
    }

    /// <summary>Makes a cut of the player's. One that splits nothing costs nothing.</summary>
    public void LinearSlice(Pair2f slice)
    {
        DropStroke();
        if (sliceTarget is null || !HasCutsLeft || !Split(slice))
            return;

        Common.PlaySoundEffect(CutSound);
        if (GameData.GetEnableImpact())
            YXUtils.PlayUIImpactFeedback(CutImpact);

        _playerSliceCount++;
        _sliceLines.Add(new Pair2f(slice.A.vector, slice.B.vector));

        // Not left to the next frame, in which a press on Back would leave the level with its result still to come.
        if (!HasCutsLeft)
            PlayScreen?.SetLockUI(true);
        StartRoutine(AfterSlice());
        PlayCutSkeletonAni(slice.A.vector.WithZ(), slice.B.vector.WithZ());
    }

    /// <summary>Shows the flash of the knife along a cut.</summary>
    public SceneObject PlayCutSkeletonAni(Vector3 startPosWorld, Vector3 endPosWorld)
    {
        var run = endPosWorld - startPosWorld;
        var effect = YXUtils.InstantiatePrefab(KnifeTemplate, Owner);
        effect.Transform.Position = ((startPosWorld + endPosWorld) / 2) with { Z = KnifeDepth };
        effect.Transform.LocalAngle = run.X == 0 ? 90 : float.RadiansToDegrees(MathF.Atan(run.Y / run.X));
        effect.Add<DestoryDelay>();
        return effect;
    }

    // The new pieces get the cuts at once, or the earlier ones would vanish for a frame.
    private bool Split(Pair2f slice)
    {
        var didSplit = Sliceable.LinearSliceAll(slice, sliceLayer).Count > 0;
        foreach (var piece in Pieces)
            piece.Get<ColliderLineRenderer2D>()?.SetSlicingLine(_sliceLines);
        return didSplit;
    }

    // Waits for the objects that were split to leave the scene.
    private IEnumerable<Wait> AfterSlice()
    {
        yield return Wait.Frame;
        pathGenerator?.SetActive(false);
        _currentNumberOfPieces = Pieces.Count;
        SliceComplete?.Invoke(this, new SliceCompleteEventArgs(_allowedSliceCount - _playerSliceCount, Pieces.Count));
        if (HasCutsLeft || _shouldShowSettlement)
            yield break;

        _shouldShowSettlement = true;
        StartRoutine(LevelFinish());
    }
}
