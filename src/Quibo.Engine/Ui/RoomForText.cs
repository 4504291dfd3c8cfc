namespace Quibo.Engine.Ui;

/// <summary>
/// Gives the text of its object the room that it needs at its style's smallest size, up to a limit: the box grows evenly
/// up and down, the pictures behind it grow with it, and what stands above or below it moves apart to match. Past the
/// limit, the text is set smaller still.
/// </summary>
public sealed class RoomForText : Component
{
    private float _growth;

    /// <summary>How much taller the box may become.</summary>
    public float MostGrowth { get; set; }

    public List<RectTransform> Above { get; } = [];

    public List<RectTransform> Below { get; } = [];

    /// <summary>Pictures of plain shapes, such as a card, whose boxes grow as the text's does.</summary>
    public List<Image> Behind { get; } = [];

    protected internal override void OnLateFrame()
    {
        var text = Owner.Require<Text>();
        var overflow = text.Layout.Size.Y - RectTransform.Size.Y;
        if (overflow <= 0)
            return;

        // Whole units, so that the text fits the grown box whatever the rounding.
        var growth = Math.Min(MathF.Ceiling(overflow), MostGrowth - _growth);
        if (growth <= 0)
        {
            text.Style = text.Style with { SmallestSize = null };
            return;
        }

        _growth += growth;
        var (taller, apart) = (new Vector2(0, growth), new Vector2(0, growth / 2));
        RectTransform.SizeDelta += taller;
        Above.ForEach(part => part.AnchoredPosition += apart);
        Below.ForEach(part => part.AnchoredPosition -= apart);
        foreach (var picture in Behind)
        {
            picture.RectTransform.SizeDelta += taller;
            if (picture.Sprite is ShapeSprite shapes)
                picture.Sprite = shapes.Grown(taller);
        }
    }
}
