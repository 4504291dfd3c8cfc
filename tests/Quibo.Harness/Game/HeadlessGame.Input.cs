namespace Quibo.Harness;

// Points are world points in the plane of the canvases: the origin at the screen's centre, 60 canvas units to one.
public sealed partial class HeadlessGame
{
    /// <summary>Presses the middle of an object, as a player would: whatever lies in front of it gets the press.</summary>
    public void Tap(string path) => Tap(Shown(path));

    public void Tap(SceneObject target) => Tap(CenterOf(target));

    public void Tap(Vector2 point)
    {
        Press(point);
        Step();
        Release(point);
        Step();
    }

    /// <summary>One finger from one point to another, moving in each of <paramref name="frames"/> frames.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 4)
    {
        Press(from);
        Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            Move(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }

        Release(to);
        Step();
    }

    /// <summary>Queues a finger's event for the next frame, as <see cref="Move"/> and <see cref="Release"/> do.</summary>
    public void Press(Vector2 point, int finger = 0) => Send(HostEventKind.FingerDown, point, finger);

    public void Move(Vector2 point, int finger = 0) => Send(HostEventKind.FingerMove, point, finger);

    public void Release(Vector2 point, int finger = 0) => Send(HostEventKind.FingerUp, point, finger);

    /// <summary>The system takes the finger away.</summary>
    public void Cancel(int finger = 0) => Host.Send(new HostEvent(HostEventKind.FingerCancel, finger));

    public void Hover(Vector2 point) => Send(HostEventKind.Hover, point, finger: 0);

    public void Scroll(Vector2 point, float notches)
    {
        Hover(point);
        Host.Send(new HostEvent(HostEventKind.Wheel, Position: new(0, notches)));
        Step();
    }

    public void PressKey(Key key)
    {
        Host.Send(new HostEvent(HostEventKind.KeyUp, (int)key));
        Step();
    }

    /// <summary>Sends a change of focus, a pause or a resume, and runs a frame.</summary>
    public void Notify(HostEventKind kind)
    {
        Host.Send(new HostEvent(kind));
        Step();
    }

    private void Send(HostEventKind kind, Vector2 point, int finger)
    {
        var corner = new Vector2(Screen.Viewport.X, Screen.Viewport.Y);
        Host.Send(new HostEvent(kind, finger, corner + Screen.FromCanvasPlane(point)));
    }
}
