namespace Quibo.Engine.Ui;

/// <summary>Keeps the shown children of its object evenly spaced about its centre, on a line or on an arc.</summary>
public sealed class RowLayout : Component
{
    /// <summary>From centre to centre. The children move closer when the object has a width and they would not fit it.</summary>
    public float Pitch { get; set; }

    /// <summary>Above 0, the row is the bottom of a circle of this radius, and the children lean towards its centre.</summary>
    public float Radius { get; set; }

    /// <summary>Makes it a straight column, from the top down, that fits the object's height.</summary>
    public bool IsColumn { get; set; }

    protected internal override void OnLateFrame()
    {
        var children = Owner.Children;
        var count = 0;
        for (var i = 0; i < children.Count; i++)
            count += children[i].IsActiveSelf ? 1 : 0;

        var room = IsColumn ? RectTransform.Size.Y : RectTransform.Size.X;
        var pitch = room > 0 ? Math.Min(Pitch, room / count) : Pitch;
        for (int i = 0, placed = 0; i < children.Count; i++)
        {
            if (children[i].IsActiveSelf)
                Place(children[i].RectTransform, (placed++ - (count - 1) / 2f) * pitch);
        }
    }

    private void Place(RectTransform child, float along)
    {
        var turn = Radius > 0 ? along / Radius : 0;
        var position = IsColumn ? new(0, -along)
            : Radius > 0 ? Radius * new Vector2(MathF.Sin(turn), 1 - MathF.Cos(turn))
            : new Vector2(along, 0);
        if (child.AnchoredPosition != position)
            (child.AnchoredPosition, child.LocalAngle) = (position, float.RadiansToDegrees(turn));
    }
}
