namespace Quibo.Play;

// The rows of cut and piece icons, and the undo button beside them.
public sealed partial class GamePlayMainUI
{
    private SceneObject _cutRoot = null!, _pieceRoot = null!, buttonRevert = null!;
    private GameUICutNode[] _gridCut = [];
    private GameUIPieceNode[] _gridPiece = [];
    private int _activeCutNodeCount, _activePieceNodeCount;

    /// <summary>What the rows stand on: the first plate has room for one icon in a row, the next for two, and so on.</summary>
    public required IReadOnlyList<SceneObject> RequirementPlates { get; init; }

    public void ShowLevelRequirement()
    {
        ShowIconRows(true);
        ShowHelpButtonIfOfUse();
    }

    /// <summary>Shows the cuts that are left and the pieces that there are after a slice.</summary>
    public void Refresh(SliceCompleteEventArgs args)
    {
        if (_config is null)
            return;

        var cutsLeft = Math.Max(0, args.SliceCountLeft);
        buttonRevert.SetActive(_config.TotalCutCount > 1 && cutsLeft > 0);
        if (cutsLeft == 0)
            buttonHelp.SetActive(false);

        // Marking an icon as used stops every pulse, so the next one's pulse is started last.
        for (var i = _activeCutNodeCount - 1; i >= cutsLeft; i--)
            _gridCut[i].SetShowUseGo();
        PulseNextCut(cutsLeft);

        for (var i = _activePieceNodeCount - 1; i >= Math.Max(0, _config.TargetNumberOfPieces - args.Pieces); i--)
            _gridPiece[i].SetShowUseGo();
    }

    /// <summary>Shows the first icons of a row, hides the rest, and answers how many show.</summary>
    private static int ShowIcons(GameUIIconNode[] row, int wanted)
    {
        for (var i = 0; i < row.Length; i++)
        {
            row[i].Owner.SetActive(i < wanted);
            row[i].Init();
        }

        return Math.Min(wanted, row.Length);
    }

    private void BindRequirements()
    {
        _cutRoot = _topLeft.Child("CutRoot");
        _pieceRoot = _topLeft.Child("PieceRoot");
        buttonRevert = _topLeft.Child("ButtonRevert");
        _gridCut = [.. _cutRoot.Child("GridCut").GetAllBelow<GameUICutNode>(includeInactive: true)];
        _gridPiece = [.. _pieceRoot.Child("GridPiece").GetAllBelow<GameUIPieceNode>(includeInactive: true)];
    }

    private void SetUpRequirements()
    {
        ShowIconRows(true);
        buttonRevert.SetActive(false);
        (_activeCutNodeCount, _activePieceNodeCount) = (0, 0);
        if (_config is null)
            return;

        _activeCutNodeCount = ShowIcons(_gridCut, _config.TotalCutCount);
        _activePieceNodeCount = ShowIcons(_gridPiece, _config.TargetNumberOfPieces);
        ShowPlateFor(Math.Max(_activeCutNodeCount, _activePieceNodeCount));
        PulseNextCut(_config.TotalCutCount);
    }

    private void ShowPlateFor(int icons)
    {
        foreach (var (i, plate) in RequirementPlates.Index())
            plate.SetActive(i + 1 == icons);
    }

    private void PulseNextCut(int cutsLeft) => _gridCut.ElementAtOrDefault(cutsLeft - 1)?.TweenScale();

    private void ShowIconRows(bool show)
    {
        _cutRoot.SetActive(show);
        _pieceRoot.SetActive(show);
    }

    private void ShowPieceCountWrong()
    {
        for (var i = _activePieceNodeCount - 1; i >= 0; i--)
            _gridPiece[i].ShowWrong();
    }
}
