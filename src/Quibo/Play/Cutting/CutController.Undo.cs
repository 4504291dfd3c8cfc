using System.Globalization;

namespace Quibo.Play;

public sealed partial class CutController
{
    /// <summary>Undoes the last cut by making the others again in a fresh picture. With none left, the level restarts.</summary>
    public void RevertOneStep()
    {
        DropPendingSteps();
        StartRoutine(ResetLinearPair());
        if (!HasCutsLeft)
            PlayScreen?.SetLockUI(false);
        if (_sliceLines.Count > 0)
        {
            _sliceLines.RemoveAt(_sliceLines.Count - 1);
            _playerSliceCount--;
        }

        _sliceRootTransform.Owner.DestroyChildren(now: true);
        PlacePicture();
        _sliceLines.ForEach(RevertLinearSlice);
        if (_sliceLines.Count == 0)
            RestartAfterUndo();
    }

    /// <summary>Makes an earlier cut again, in silence and without counting it.</summary>
    public void RevertLinearSlice(Pair2f slice)
    {
        Split(slice);
        StartRoutine(AfterSlice());
    }

    /// <summary>Takes the drawn cut back to the origin one frame from now, unless a new one has been begun by then.</summary>
    public IEnumerable<Wait> ResetLinearPair()
    {
        yield return Wait.Frame;
        if (!_isDrawing)
            linearPair.A.vector = linearPair.B.vector = Vector2.Zero;
    }

    private static void RestartAfterUndo()
    {
        if (GameManager.Instance is not { } manager)
            return;

        var costsLife = GameData.IsOnlyLifeVersion();
        if (costsLife)
            ReportLifeSpent(manager.GetLevelDuration());
        LevelReport.End(LevelEnd.Undo);
        LevelReport.Start(LevelStart.Undo);
        manager.RetryLevel(needMinusLife: costsLife);
    }

    private static void ReportLifeSpent(float duration)
    {
        var level = BrassKettleHelper.Level = GameManager.LevelNumber;
        BrassKettleHelper.Track(BrassKettleHelper.BK_EVENT_USEENERGY, 0, duration, GameData.GetLivesCount());
        EventTrackingHelper.TrackEvent(
            BrassKettleHelper.BK_EVENT_USEENERGY,
            new Dictionary<string, string> { ["level"] = level.ToString(CultureInfo.InvariantCulture), ["isPass"] = "0" });
    }
}
