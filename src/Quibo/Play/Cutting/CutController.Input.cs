/*
 * Turns one or two fingers into the cut in linearPair, shows it as dashes and passes it to
 * LinearSlice when the fingers lift. ReadInput decides whether input counts at all, and
 * UpdateLinear chooses the path for one finger or two. Both paths share linearPair, _isDrawing and
 * touch1End, which lets a stroke pass from two fingers to one. Interruptions go through
 * DropStroke, so that a broken-off line is neither left on screen nor cut later.
 */
namespace Quibo.Play;

public sealed partial class CutController
{
    private const string MeasureSound = "SFX:measure";

    /// <summary>The cut being drawn.</summary>
    private static readonly Pair2f linearPair = Pair2f.Zero();

    private bool _isEnableClick;

    /// <summary>Both ends of <see cref="linearPair"/> come from fingers that were seen going down or are still down.</summary>
    private bool _isDrawing;

    /// <summary>Which end a single finger moves: B when true, A when false.</summary>
    private bool touch1End = true;

    private static bool IsMenuShown =>
        GameManager.Instance is { } manager && (manager.GetLevelPanel().Owner.IsActive || manager.GetLoginPanel().Owner.IsActive);

    // Two fingers do not ask what they came down on, and an advert may come up in the middle of a stroke.
    private static bool AreFingersOnCover =>
        Touches.Current.Count > 0 && UiInput.Cover is { } cover && !IsLastDialogLeaving(cover);

    public static Vector2f GetInputPosition(Vector2 pos) =>
        new(Camera.Main?.ScreenToWorld(pos).Xy() ?? Screen.ToCanvasPlane(pos));

    public static Vector2f GetMousePosition() => GetInputPosition(Mouse.Position);

    public void SetEnableClick(bool enableClick)
    {
        _isEnableClick = enableClick;
        if (!enableClick)
            DropStroke();
    }

    /// <summary>Reads the mouse in place of the touches. Its left button is the first finger.</summary>
    public void UpdateLinear1()
    {
        if (Touches.Current is [var button, ..])
            FollowOneFinger(button with { Position = Mouse.Position });
    }

    /// <summary>
    /// A dialog on its way out does not block cutting, provided that no other dialog is staying
    /// open.
    /// </summary>
    private static bool IsLastDialogLeaving(SceneObject cover) =>
        cover.GetAbove<DialogBase>() is not null && Scene.FindAll<DialogBase>().All(dialog => dialog.IsHiding);

    private void ReadInput()
    {
        // Once the cuts are used up, clicks stay off until SetEnableClick(true), even if more cuts
        // are allowed later.
        _isEnableClick &= HasCutsLeft;
        if (_isEnableClick && !IsMenuShown && !AreFingersOnCover)
            UpdateLinear();
        else
            DropStroke();
    }

    private void UpdateLinear()
    {
        // A third finger is ignored. With no touches neither case applies, and the stroke keeps
        // its state.
        switch (Touches.Current)
        {
            case [var only]:
                FollowOneFinger(only);
                break;
            case [var touch1, var touch2, ..]:
                FollowTwoFingers(touch1, touch2);
                break;
        }
    }

    private void FollowOneFinger(Touch touch)
    {
        if (UiInput.Selected is not null || touch.Phase == TouchPhase.Cancelled)
        {
            DropStroke();
        }
        else if (touch.Phase == TouchPhase.Began)
        {
            Common.PlaySoundEffect(MeasureSound);
            (_isDrawing, touch1End) = (true, true);
            // Only A is set. B still holds an older point, so nothing is shown until the finger
            // moves or lifts.
            linearPair.A.Set(GetInputPosition(touch.Position));
        }
        else if (_isDrawing && touch.Phase != TouchPhase.Stationary)
        {
            (touch1End ? linearPair.B : linearPair.A).Set(GetInputPosition(touch.Position));
            ShowStroke();
            if (touch.Phase == TouchPhase.Ended)
                LinearSlice(linearPair);
        }
    }

    private void FollowTwoFingers(Touch touch1, Touch touch2)
    {
        if (touch1.Phase == TouchPhase.Cancelled || touch2.Phase == TouchPhase.Cancelled)
        {
            DropStroke();
            return;
        }

        // A second finger that joins later is silent, as the first has already made the sound.
        if (touch1.Phase == TouchPhase.Began && touch2.Phase == TouchPhase.Began)
            Common.PlaySoundEffect(MeasureSound);

        // Both ends are set afresh here, so the stroke is valid even if the fingers went down
        // unseen.
        _isDrawing = true;
        linearPair.A.Set(GetInputPosition(touch1.Position));
        linearPair.B.Set(GetInputPosition(touch2.Position));
        ShowStroke();

        if (touch1.IsLifted && touch2.IsLifted)
        {
            Common.PlaySoundEffect(CutSound);
            LinearSlice(linearPair);
        }
        else if (touch1.IsLifted || touch2.IsLifted)
        {
            // The finger that stays keeps its own end: if touch1 lifts, touch2 goes on moving B;
            // if touch2 lifts, touch1 goes on moving A.
            touch1End = touch1.IsLifted;
        }
    }

    private void ShowStroke()
    {
        // Snapping to a hint changes linearPair itself, so the dashes and the later cut both
        // follow the snapped line.
        RedressLinearPair();
        LayOutDashes(linearPair, _dottedPoints);
    }

    /// <summary>
    /// Leaves linearPair untouched, which LinearSlice relies on: it calls this first and then cuts
    /// along that same pair.
    /// </summary>
    private void DropStroke()
    {
        (_isDrawing, touch1End) = (false, true);
        _dottedPoints.Clear();
    }
}
