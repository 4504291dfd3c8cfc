namespace Quibo.Engine.Ui;

/// <summary>Something that fills an anchored rectangle and has a colour.</summary>
public abstract class Graphic : Drawable
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Stops presses from reaching whatever lies behind it, the world included.</summary>
    public bool BlocksInput { get; set; }
}
