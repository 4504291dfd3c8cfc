namespace Quibo.Harness;

public sealed partial class HeadlessGame
{
    /// <summary>The panel of the tutorial that is open, or still opening or closing.</summary>
    public SceneObject? Tutorial => Canvas.Children.LastOrDefault(child => child.Get<TutorialPanel>() is not null);

    /// <summary>Waits for the tutorial to have appeared, presses its close button, and waits for it to go.</summary>
    public void CloseTutorial()
    {
        AdvanceUntil(() => Tutorial?.Transform.LocalScale == Vector3.One, withinSeconds: 5);
        Tap(Tutorial!.Child("BtnClose"));
        AdvanceUntil(() => Tutorial is null, withinSeconds: 1);
    }
}
