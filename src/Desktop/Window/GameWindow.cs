using System.Diagnostics;
using Halvecroft.Marlowick.Content;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Halvecroft.Marlowick.Desktop;

/// <summary>The window that shows a host and feeds it the player's input.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    internal const int LeastWidth = 640;
    internal const int LeastHeight = 360;
    private const int MinimisedNapMilliseconds = 200;
    private const float UsualRefreshRate = 60;
    private const int IconSide = 128;

    // Hidden until the first frame, or it would show whatever the video memory held.
    private const SDL_WindowFlags Traits = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly SDL_Window* window;
    private readonly Renderer renderer;
    private readonly EventPump events;
    private Task<byte[]>? icon;

    /// <param name="mouseIsFinger">For trying the touch controls: the mouse then neither hovers nor locks.</param>
    /// <exception cref="StartException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(int width, int height, bool mouseIsFinger = false)
    {
        // The first drawing to be painted is by far the slowest, so this one goes ahead while the display is opened, and
        // the window takes it when it is done rather than waiting for it.
        icon = Task.Run(() => Artwork.Get("Shop/icon").Rasterize(IconSide).Paint());
        StartVideo();
        window = SDL_CreateWindow("Brennavo", width, height, Traits);
        if (window is null || SDL_GL_CreateContext(window) is null)
            throw new StartException($"Brennavo needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(window, LeastWidth, LeastHeight);
        renderer = new Renderer(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        events = new EventPump(window, mouseIsFinger);
    }

    /// <summary>Readies the renderer for a first frame of this size, while the host is still being built.</summary>
    public void Warm(int width, int height) => renderer.Warm(width, height);

    /// <summary>
    /// Takes the host's first step and readies what its first frame needs but the graphics card, on the calling thread,
    /// while this one warms the window; <see cref="Draw"/> then shows it. Nothing else may use the host or the window
    /// meanwhile.
    /// </summary>
    public void Ready(Host host)
    {
        host.Frame(0);
        renderer.Ready(host);
    }

    /// <summary>Takes in what it can of the first frame until another thread has readied it.</summary>
    public void AwaitReady(Task readying) => renderer.UploadUntil(readying);

    /// <summary>How many the latest frame took.</summary>
    public int DrawCalls => renderer.DrawCalls;

    /// <summary>Plays in real time until the host quits.</summary>
    public void Run(Host host)
    {
        SDL_GL_SetSwapInterval(1);
        var previous = Stopwatch.GetTimestamp();
        while (!host.IsQuitting)
        {
            if (events.IsMinimised)
            {
                SDL_WaitEventTimeout(null, MinimisedNapMilliseconds);
                events.Deliver(host);
                previous = Stopwatch.GetTimestamp();
                continue;
            }

            var start = Stopwatch.GetTimestamp();
            Frame(host, (float)Stopwatch.GetElapsedTime(previous, start).TotalSeconds);
            previous = start;

            var spare = ShortestFrame() - Stopwatch.GetElapsedTime(start);
            if (spare > TimeSpan.Zero)
                SDL_DelayNS((ulong)spare.TotalNanoseconds);
        }
    }

    /// <summary>Delivers the waiting events, steps the host and shows the result.</summary>
    public void Frame(Host host, float elapsedSeconds)
    {
        events.Deliver(host);
        host.Frame(elapsedSeconds);
        Draw(host);
    }

    /// <summary>Shows the host as it is, without stepping it.</summary>
    public void Draw(Host host)
    {
        if (icon is { IsCompleted: true })
        {
            SetIcon(icon.Result);
            icon = null;
        }

        SDL_ShowWindow(window);
        events.LockCursor(host.Input.IsCursorLocked);
        renderer.Draw(host);
        SDL_GL_SwapWindow(window);
    }

    /// <summary>Draws the host as it is now into a PNG file.</summary>
    public void SavePicture(Host host, string path)
    {
        var (width, height) = ((int)host.Viewport.X, (int)host.Viewport.Y);
        renderer.Draw(host);
        var pixels = renderer.ReadPixels(width, height);

        var format = new SKImageInfo(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(format, pixels.Chunk(format.RowBytes).Reverse().SelectMany(row => row).ToArray());
        using var png = image.Encode();
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose()
    {
        renderer.Dispose();
        SDL_Quit();
    }

    private static void StartVideo()
    {
        // Fingers and the mouse are told apart, and the click that focuses the window counts.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartException("Brennavo needs a display, and there is none.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    private void SetIcon(byte[] picture)
    {
        fixed (byte* pixels = picture)
        {
            var icon =
                SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, IconSide * 4);
            SDL_SetWindowIcon(window, icon);
            SDL_DestroySurface(icon);
        }
    }

    // Some drivers accept vertical sync and ignore it. The cap is a little above the display's rate, so the two never fight.
    private TimeSpan ShortestFrame()
    {
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
        return TimeSpan.FromSeconds(0.9 / (mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate));
    }
}
