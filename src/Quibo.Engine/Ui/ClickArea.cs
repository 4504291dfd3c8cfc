namespace Quibo.Engine.Ui;

/// <summary>Takes the clicks in its object's rectangle without offering itself as a button: the space around a pop-up.</summary>
public sealed class ClickArea : Component, IClickHandler
{
    public event Action? Clicked;

    void IClickHandler.OnClick(Pointer pointer) => Clicked?.Invoke();
}
