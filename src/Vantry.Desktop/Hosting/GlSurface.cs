using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vantry.Desktop;

/// <summary>Draws through OpenGL, straight into the window's framebuffer.</summary>
internal sealed unsafe class GlSurface : ISurface
{
    private const int StencilBits = 8;

    // The pictures that sprites show are kept outside it, for as long as they are loaded. It holds what Skia makes for
    // itself, such as layers, and textures just let go of, for reuse. On a driver that draws on the processor, that is
    // ordinary memory.
    private const long TextureCacheBytes = 64L << 20;

    // What has not been used for this long is freed, checked every so many frames.
    private static readonly TimeSpan s_unusedFor = TimeSpan.FromSeconds(5);
    private const int PurgeFrames = 120;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GRContext _skia;
    private SKSurface? _surface;
    private SKCanvas? _canvas;
    private SKSizeI _size;
    private int _frames;

    private GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    {
        _window = window;
        _context = context;
        _skia = skia;
        _skia.SetResourceCacheLimit(TextureCacheBytes);
    }

    /// <summary>Describes the framebuffer; it must be called before the window is made.</summary>
    public static void RequestFramebuffer()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>Null when the machine has no OpenGL that Skia can use.</summary>
    public static GlSurface? TryCreate(SDL_Window* window, bool waitForDisplay)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        using var functions = GRGlInterface.CreateOpenGl(FindFunction);
        if (functions is null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(waitForDisplay ? 1 : 0);
        return new GlSurface(window, context, skia);
    }

    public SKCanvas BeginFrame(SKSizeI size)
    {
        if (_canvas is null || size != _size)
        {
            _surface?.Dispose();
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, framebuffer);
            _surface = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            _canvas = _surface.Canvas;
            _size = size;
        }

        return _canvas;
    }

    public void Present()
    {
        _skia.Flush();
        if (++_frames % PurgeFrames == 0)
            _skia.PurgeUnusedResources((long)s_unusedFor.TotalMilliseconds);
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        _surface?.Dispose();

        // Pictures that outlive the window must not reach for the context when they are finalized.
        _skia.AbandonContext(releaseResources: true);
        _skia.Dispose();
        SDL_GL_DestroyContext(_context);
    }

    // GLX hands out an address for any name at all, and Skia would call the EGL ones.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
