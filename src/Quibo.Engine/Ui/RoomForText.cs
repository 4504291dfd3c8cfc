namespace Quibo.Engine.Ui;

/// <summary>
/// Gives the text of its object the room that it needs at its style's smallest size, up to a limit: the box grows evenly
/// up and down, the pictures behind it grow with it, and what stands above or below it moves apart to match. Past the
/// limit, the text is set smaller still, down to <see cref="SmallestPastGrowth"/>. Past that, an object that is a
/// <see cref="ScrollArea"/>, left off until then, holds the text in its content, which grows to fit it and scrolls.
/// </summary>
public sealed class RoomForText : Component
{
    private float _growth;

    /// <summary>How much taller the box may become.</summary>
    public float MostGrowth { get; set; }

    /// <summary>The size below which the text is not set once the box is at its tallest; without it, 0.4 of the size.</summary>
    public float? SmallestPastGrowth { get; set; }

    public List<RectTransform> Above { get; } = [];

    public List<RectTransform> Below { get; } = [];

    /// <summary>Pictures of plain shapes, such as a card, whose boxes grow as the text's does.</summary>
    public List<Image> Behind { get; } = [];

    private ScrollArea? Scrolling => Owner.Get<ScrollArea>();

    // The object's own text, or the one that fills the content of its scroll area.
    private Text Text => Owner.Get<Text>() ?? Owner.Require<ScrollArea>().Content.Owner.GetAllBelow<Text>().First();

    protected internal override void OnLateFrame()
    {
        var text = Text;
        var overflow = text.Layout.Size.Y - text.RectTransform.Size.Y;
        if (overflow <= 0)
            return;

        // Whole units, so that the text fits the grown box whatever the rounding.
        var growth = Math.Min(MathF.Ceiling(overflow), MostGrowth - _growth);
        if (growth > 0)
        {
            Grow(growth);
        }
        else if (text.Style.SmallestSize != SmallestPastGrowth)
        {
            text.Style = text.Style with { SmallestSize = SmallestPastGrowth };
        }
        else if (Scrolling is { } scrolling)
        {
            scrolling.Enabled = true;
            scrolling.Content.SizeDelta += new Vector2(0, MathF.Ceiling(overflow));
        }
    }

    private void Grow(float growth)
    {
        _growth += growth;
        var (taller, apart) = (new Vector2(0, growth), new Vector2(0, growth / 2));
        RectTransform.SizeDelta += taller;
        Scrolling?.Content.SizeDelta += taller;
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
