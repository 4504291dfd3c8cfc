using SDL;
using static SDL.SDL3;

namespace Quibo.Desktop;

/// <summary>The game's window, with an OpenGL context that is current on the thread which made it.</summary>
public sealed unsafe class SdlWindow : IDisplay, IDisposable
{
    /// <summary>Logged once, so that a log tells how long the start took.</summary>
    public const string FirstFrameMessage = "The first frame is on the screen.";

    private const string Title = "Quibo";

    // Leaves room for the title bar and a margin.
    private const float ShareOfDisplay = 0.9f;
    private const int SmallestHeight = 320;
    private const float UnscaledDpi = 96;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly SDL_Cursor* _hand;
    private bool _hasPresented;

    /// <param name="offscreenSize">Makes a surface of this size that needs no display, instead of a real window.</param>
    public SdlWindow((int Width, int Height)? offscreenSize = null)
    {
        StartVideo(offscreen: offscreenSize is not null);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        // It is hidden until its first frame, or it would stand black meanwhile.
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var (width, height) = offscreenSize ?? SizeForDisplay();
        _window = SDL_CreateWindow(Title, width, height, Flags);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
            throw new StartupException($"A window with OpenGL 3.3 could not be opened: {SDL_GetError()}");

        SDL_SetWindowMinimumSize(_window, WidthFor(SmallestHeight), SmallestHeight);
        SDL_GL_SetSwapInterval(0);
        _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
        ReadSize();
    }

    public (int Width, int Height) PixelSize { get; private set; }

    public float Dpi => UnscaledDpi * SDL_GetWindowDisplayScale(_window);

    public bool IsVisible => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) == 0;

    internal float PixelDensity => SDL_GetWindowPixelDensity(_window);

    /// <summary>Shows a message box for a player who did not start the game from a terminal.</summary>
    public static void TryShowError(string message)
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);
    }

    public void ShowHandCursor(bool show) => SDL_SetCursor(show ? _hand : SDL_GetDefaultCursor());

    public void Present()
    {
        if (!_hasPresented)
            SDL_ShowWindow(_window);
        SDL_GL_SwapWindow(_window);
        if (!_hasPresented)
            Log.Info(FirstFrameMessage);
        _hasPresented = true;
    }

    public void Dispose()
    {
        SDL_DestroyCursor(_hand);
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
    }

    internal void SetIcon(byte[] png)
    {
        fixed (byte* bytes = png)
        {
            var surface = SDL_LoadPNG_IO(SDL_IOFromConstMem((nint)bytes, (nuint)png.Length), closeio: true);
            SDL_SetWindowIcon(_window, surface);
            SDL_DestroySurface(surface);
        }
    }

    internal void ReadSize()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        PixelSize = (width, height);
    }

    private static void StartVideo(bool offscreen)
    {
        if (offscreen)
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Where no Wayland session can be, merely looking for one prints an error.
        if (OperatingSystem.IsLinux() && IsUnset("XDG_RUNTIME_DIR") && IsUnset("WAYLAND_DISPLAY"))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // With no display SDL falls back, unasked, on a driver that shows nothing.
        var isDriverChosen = SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is not null;
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || (!isDriverChosen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"))
            throw new StartupException("There is no display to open a window on.");

        static bool IsUnset(string variable) => Environment.GetEnvironmentVariable(variable) is null;
    }

    private static (int Width, int Height) SizeForDisplay()
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable))
            return ((int)Screen.CanvasWidth, (int)Screen.CanvasHeight);

        var tallest = Math.Min(usable.h * ShareOfDisplay, usable.w * Screen.CanvasHeight / Screen.CanvasWidth);
        var height = Math.Max(SmallestHeight, (int)tallest / 16 * 16);
        return (WidthFor(height), height);
    }

    private static int WidthFor(int height) => (int)(height * Screen.CanvasWidth / Screen.CanvasHeight);
}
