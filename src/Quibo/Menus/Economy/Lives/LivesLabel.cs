namespace Quibo.Menus;

/// <summary>Marks a text that shows the player's lives. It has no behaviour: the screen that holds the text writes it.</summary>
public sealed class LivesLabel : Component;
