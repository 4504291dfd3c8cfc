namespace Quibo.Menus;

/// <summary>A screen's child "Energy": the heart that can fly from the life counter to "EnergyEndPos".</summary>
public sealed class EnergyFlight(SceneObject screen)
{
    public const string State = "nengliang_start0";
    public const float Seconds = 1;

    public Transform energyTransform { get; } = screen.Child("Energy").Transform;

    public Transform energyFlyEndPos { get; } = screen.Child("EnergyEndPos").Transform;

    public Animator energyAnimator { get; } = screen.Child<Animator>("Energy");

    public void Play()
    {
        energyTransform.Owner.SetActive(true);
        energyAnimator.Play(State);
    }

    public void Hide() => energyTransform.Owner.SetActive(false);
}
