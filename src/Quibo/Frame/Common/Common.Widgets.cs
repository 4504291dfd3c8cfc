namespace Quibo.Frame;

public static partial class Common
{
    public const string AdsMaskTemplate = "UI/" + AdsMaskName;

    private const string AdsMaskName = "AdsMask";
    private const int AdsMaskWidth = 1536;
    private const float AdsMaskLift = 400;

    // The share of the remaining way that one call covers.
    private const float AdsEasing = 0.4f;

    /// <summary>Gives the widget label of this name below an object the string of a key.</summary>
    public static void SetString(SceneObject gameobject, string labelName, string key) =>
        SetLabel(gameobject, labelName, GetString(key));

    /// <inheritdoc cref="SetString(SceneObject, string, string)"/>
    public static void SetString(SceneObject gameobject, string labelName, string key, params object[] args) =>
        SetLabel(gameobject, labelName, GetString(key, args));

    /// <summary>The banner's width and height in widget units.</summary>
    public static Vector2 GetAdsRealSizeUi() => YXUtils.Pixel2Ui(GetAdsRealSize());

    /// <summary>
    /// Moves a strip behind the banner, and the anchored objects at these paths below "UI Root", part of the way to where
    /// they belong. Repeated calls ease them clear of a banner, and back when it has gone.
    /// </summary>
    public static void SetUIAnchorOffsetByAds(params string[] anchorGoPaths)
    {
        var root = Scene.Require(WidgetRoot.ObjectName);
        var (mask, offset) = (root.Find(AdsMaskName), 0f);
        if (IsAdsReallyVisible())
        {
            var isAtTop = GetAdsLastPos() == AdsPosition.Top;
            mask ??= CreateAdsMask(root);
            mask.Require<WidgetSprite>().Pivot = mask.Require<WidgetAnchor>().Side = new(0.5f, isAtTop ? 1 : 0);
            mask.SetActive(true);
            EaseAdsMask(mask, GetAdsRealSizeUi().Y);
            offset = isAtTop ? -GetAdsRealSize().Y : GetAdsRealSize().Y;
        }
        else if (mask is not null)
        {
            EaseAdsMask(mask, height: 0);
        }

        foreach (var path in anchorGoPaths)
        {
            if (root.Find(path)?.Get<WidgetAnchor>() is not { } anchor || anchor.PixelOffset.Y == offset)
                continue;

            anchor.PixelOffset = anchor.PixelOffset with { Y = float.Lerp(anchor.PixelOffset.Y, offset, AdsEasing) };
            anchor.Enabled = true;
        }
    }

    private static void SetLabel(SceneObject gameobject, string labelName, string text)
    {
        if (YXUtils.FindComponent<WidgetLabel>(gameobject, labelName) is { } label)
            label.Text = text;
        else
            Log.Error($"\"{gameobject}\" has no label \"{labelName}\".");
    }

    private static SceneObject CreateAdsMask(SceneObject root)
    {
        var mask = YXUtils.InstantiatePrefab(AdsMaskTemplate, root);
        mask.Name = AdsMaskName;
        mask.Transform.LocalPosition -= Vector3.UnitZ * AdsMaskLift;
        return mask;
    }

    private static void EaseAdsMask(SceneObject mask, float height)
    {
        var sprite = mask.Require<WidgetSprite>();
        sprite.Resize(new(AdsMaskWidth, float.Lerp(sprite.Height, height, AdsEasing)));
        mask.Require<WidgetAnchor>().Enabled = true;
    }
}
