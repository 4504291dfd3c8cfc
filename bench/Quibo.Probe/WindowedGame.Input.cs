/*
 * Turns taps, drags and single touches in world points into SDL finger events. Each touch is
 * pushed to the queue and followed by one step of the game, so a gesture costs frames: a tap two,
 * a default drag six.
 */
using SDL;
using static SDL.SDL_EventType;

namespace Quibo.Probe;

// Input goes through SDL's queue as a finger on the window. Points are world points in the plane of the canvases.
internal sealed partial class WindowedGame
{
    public static bool Shows(string path) => Scene.Find(path) is not null;

    public static void Notify(SDL_EventType type) => Push(new SDL_Event { type = (uint)type });

    public void Tap(string path) => Tap(Scene.Require(path));

    public void Tap(SceneObject target)
    {
        var center = target.Transform.ToWorld(target.RectTransform.Rect.Center.WithZ()).Xy();
        Press(center);
        Release(center);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 4)
    {
        Press(from);
        Move(from, to, frames);
        Release(to);
    }

    public void Press(Vector2 point) => Touch(SDL_EVENT_FINGER_DOWN, point);

    public void Move(Vector2 from, Vector2 to, int frames)
    {
        // Counting from 1 avoids repeating the pressed point and ends exactly on the target: four
        // frames stop at 0.25, 0.5, 0.75 and 1 of the way.
        for (var frame = 1; frame <= frames; frame++)
            Touch(SDL_EVENT_FINGER_MOTION, Vector2.Lerp(from, to, (float)frame / frames));
    }

    public void Release(Vector2 point) => Touch(SDL_EVENT_FINGER_UP, point);

    private static unsafe void Push(SDL_Event next) => SDL3.SDL_PushEvent(&next);

    private void Touch(SDL_EventType type, Vector2 point)
    {
        var pixel = new Vector2(Screen.Viewport.X, Screen.Viewport.Y) + Screen.FromCanvasPlane(point);
        var (width, height) = _host.Display.PixelSize;
        // SDL gives finger positions as fractions of the window with y downwards, hence the
        // division and the flip.
        Push(new SDL_Event { tfinger = new() { type = type, x = pixel.X / width, y = 1 - pixel.Y / height } });
        Step();
    }
}
