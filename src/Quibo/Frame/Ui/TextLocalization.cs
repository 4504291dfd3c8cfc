namespace Quibo.Frame;

/// <summary>Fills its object's text, or picks its image, from the strings table whenever the object is shown.</summary>
public sealed class TextLocalization : Component
{
    private bool mStarted;

    public string key { get; set; } = "";

    /// <summary>The text to show, or the sprite's path below "UI/Texture/". An empty one changes nothing.</summary>
    public string? value
    {
        set
        {
            if (string.IsNullOrEmpty(value))
                return;

            Owner.Get<Text>()?.Value = value;
            Owner.Get<Image>()?.Sprite = Art.Named(value);
        }
    }

    public void OnLocalize()
    {
        if (key.Length > 0)
            value = Common.GetString(key);
    }

    protected override void OnFirstFrame()
    {
        mStarted = true;
        OnLocalize();
    }

    protected override void OnEnable()
    {
        if (mStarted)
            OnLocalize();
    }
}
