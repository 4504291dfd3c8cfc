namespace Quibo.Services;

/// <summary>The hooks that the screens hand to the consent flow, and those of the cross-promotion view.</summary>
public static class API
{
    public static void StartGame() => Scene.Load("GameScene");

    /// <summary>Reports the player's consent choice.</summary>
    public static void GDPR_BK(int type, string appFandFaceB)
    {
        BrassKettleHelper.Level = GameData.GetMaxPlayableLevel();
        BrassKettleHelper.Track(BrassKettleHelper.BK_EVENT_GDPR, type);
        EventTrackingHelper.TrackEvent(appFandFaceB);
    }

    public static void FreeMemory() => Resources.ReleaseUnused();

    /// <summary>There is no cross-promotion view to show.</summary>
    public static void ShowNewCrossForCenterBottomHop(int pos, RectTransform? rect) { }

    public static void HideNewCrossHop() { }
}
