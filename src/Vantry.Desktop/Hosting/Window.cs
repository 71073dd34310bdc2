using Microsoft.Extensions.Logging;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vantry.Desktop;

/// <summary>The native window and the surface that fills it.</summary>
public sealed unsafe class Window : IDisposable
{
    private const int OpeningWidth = 1280;
    private const int OpeningHeight = 720;
    private const float DpiAtNormalScale = 96;

    private readonly ISurface _surface;
    private readonly SDL_Window* _handle;
    private Rect? _textEntryArea;

    /// <param name="waitForDisplay">Whether a frame waits for the display's refresh, so that it never tears.</param>
    /// <exception cref="StartupException">There is no display.</exception>
    public Window(string title, ILogger log, bool waitForDisplay = true)
    {
        HeapTuning.Apply();
        StartVideo(title);

        GlSurface.RequestFramebuffer();
        _handle = Open(title, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (_handle is not null && GlSurface.TryCreate(_handle, waitForDisplay) is { } gl)
        {
            _surface = gl;
        }
        else
        {
            log.LogWarning("Drawing without OpenGL, which is slower: {Reason}", SDL_GetError());
            SDL_DestroyWindow(_handle);

            // SDL would try OpenGL again for the window's pixels, and reopen the window in doing so.
            if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
                SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            _handle = Open(title, default);
            if (_handle is null)
                throw new StartupException($"The window cannot be opened: {SDL_GetError()}");
            _surface = new RasterSurface(_handle);
        }

        WindowIcon.ApplyTo(_handle);
        SDL_SetWindowMinimumSize(_handle, OpeningWidth / 2, OpeningHeight / 2);
        SDL_ShowWindow(_handle);
        Measure();
    }

    /// <summary>The window's pixels, as of the latest <see cref="Measure"/>.</summary>
    public Screen Screen { get; } = new(OpeningWidth, OpeningHeight);

    /// <summary>Pixels to one unit of the window's coordinates, in which the mouse is reported.</summary>
    internal float PixelDensity { get; private set; } = 1;

    public SKCanvas BeginFrame() => _surface.BeginFrame(new SKSizeI(Screen.Width, Screen.Height));

    public void Present() => _surface.Present();

    public void Dispose()
    {
        _surface.Dispose();
        SDL_DestroyWindow(_handle);
        SDL_Quit();
    }

    /// <summary>Catches up with a resize, or with a move to another display.</summary>
    internal void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_handle, &width, &height);
        Screen.Resize(width, height, DpiAtNormalScale * SDL_GetWindowDisplayScale(_handle));
        PixelDensity = SDL_GetWindowPixelDensity(_handle);
    }

    /// <summary>Accepts typing while there is an area, with the input method's candidates beside it.</summary>
    internal void SetTextEntryArea(Rect? screenArea)
    {
        if (screenArea == _textEntryArea)
            return;

        if (screenArea is { } area)
        {
            var corner = new Vector2(area.X, Screen.Height - area.Max.Y) / PixelDensity;
            var size = area.Size / PixelDensity;
            var rect = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
            SDL_SetTextInputArea(_handle, &rect, cursor: 0);
            if (_textEntryArea is null)
                SDL_StartTextInput(_handle);
        }
        else
        {
            SDL_StopTextInput(_handle);
        }

        _textEntryArea = screenArea;
    }

    private static void StartVideo(string title)
    {
        SDL_SetAppMetadata(title, ThisDevice.AppVersion, ThisDevice.AppIdentifier);
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Asking for Wayland where there is none makes its library print an error of its own.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Without a display SDL settles for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("There is no display to open the window on.");
    }

    private static SDL_Window* Open(string title, SDL_WindowFlags flags)
    {
        // Where windows are measured in pixels, a dense display needs more of them; a small one may have fewer.
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Min(scale, Math.Min(room.w / (float)OpeningWidth, room.h / (float)OpeningHeight));

        flags |= SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return SDL_CreateWindow(title, (int)(OpeningWidth * scale), (int)(OpeningHeight * scale), flags);
    }
}
