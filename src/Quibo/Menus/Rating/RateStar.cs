namespace Quibo.Menus;

/// <summary>One star of the rating window. Its object carries a button.</summary>
public sealed class RateStar : Component
{
    /// <summary>The rating that it stands for, from 1.</summary>
    public int index { get; set; }

    public SceneObject active { get; set; } = null!;

    public SceneObject inactive { get; set; } = null!;

    public void SetStarActive(bool isActive)
    {
        active.SetActive(isActive);
        inactive.SetActive(!isActive);
    }
}
