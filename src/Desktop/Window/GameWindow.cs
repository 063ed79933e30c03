using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>The desktop as a host: a window that shows a run and hands it the player's input.</summary>
public sealed unsafe class GameWindow : IHost, IDisposable
{
    private const string Title = "Skedaddle";
    private const int FallbackRefreshRate = 60;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly FrameRenderer renderer;
    private readonly WindowEvents events;
    private bool awaitsFirstPicture;
    private bool hasPicture;

    /// <param name="smoothEdges">Whether to multisample; by default only a real graphics card does.</param>
    /// <param name="startsHidden">The window appears with its first picture, instead of standing black until then.</param>
    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(int width = 1280, int height = 720, bool? smoothEdges = null, bool startsHidden = false)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // With no display SDL settles for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new DisplayException($"{Title} needs a display to open its window on, and found none.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        window = SDL_CreateWindow(Title, width, height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | (startsHidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0));
        awaitsFirstPicture = startsHidden;
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new DisplayException($"{Title} needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(window, 320, 240);
        renderer = new FrameRenderer(GL.GetApi(name => SDL_GL_GetProcAddress(name)), smoothEdges);
        events = new WindowEvents(window);
        Measure();
    }

    public string? DataFolder { get; init; }

    public Vector2 ScreenSize { get; private set; }

    public int RefreshRate { get; private set; }

    public DateTime LocalDate => DateTime.Now;

    public bool IsCloseRequested => events.IsCloseRequested;

    public bool IsMinimized => SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>What the last picture took to draw.</summary>
    public DrawCounts Counts => renderer.Counts;

    /// <summary>Has every picture from now on count what it shows of the figure and the texts that the probe is given.</summary>
    public SightProbe StartProbing() => renderer.StartProbing();

    /// <summary>Asks <see cref="Present"/> to wait for the display, or not to.</summary>
    public void SetVerticalSync(bool isOn) => SDL_GL_SetSwapInterval(isOn ? 1 : 0);

    /// <summary>Passes on all that has happened since the last call. With no run to tell, input is dropped.</summary>
    public void PumpEvents(Runtime? runtime)
    {
        if (events.Pump(runtime))
            Measure();
    }

    /// <summary>
    /// Draws a run at the window's size; with no run, an empty picture. The run's host may be another of that size. The
    /// picture appears at the next draw or <see cref="Present"/>: what comes between, such as the run's next step, overlaps
    /// the rasterising of this one.
    /// </summary>
    public void Draw(Runtime? runtime)
    {
        renderer.Prepare(runtime);
        Present();
        renderer.Draw(runtime, (int)ScreenSize.X, (int)ScreenSize.Y);
        hasPicture = true;
    }

    /// <summary>Shows the picture drawn last, if it is not yet shown.</summary>
    public void Present()
    {
        if (!hasPicture)
            return;
        hasPicture = false;
        if (awaitsFirstPicture)
            SDL_ShowWindow(window);
        awaitsFirstPicture = false;
        SDL_GL_SwapWindow(window);
    }

    /// <summary>The picture drawn and not yet presented: red, green and blue bytes, top row first.</summary>
    public byte[] ReadPixels() => renderer.ReadPixels((int)ScreenSize.X, (int)ScreenSize.Y);

    public void KeepScreenAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    public void OpenAddress(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"The browser could not be opened: {SDL_GetError()}");
    }

    public void Rumble(float strength, float seconds) => events.Gamepads.Rumble(strength, seconds);

    /// <summary>Tells the player why the game cannot go on, in a box of the system's own; where none can be shown, nothing happens.</summary>
    public static void ShowTrouble(string message) =>
        _ = SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);

    /// <summary>Shows a picture as the window's icon, in its title bar and the task bar, in place of the system's blank one.</summary>
    public void SetIcon(Texture picture)
    {
        var rgba = IconPicture.Rgba(picture);
        fixed (byte* pixels = rgba)
        {
            // Packed with red lowest, which is red first in memory on every machine the game is built for.
            var surface = SDL_CreateSurfaceFrom(picture.Width, picture.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels,
                picture.Width * 4);
            if (surface is null || !SDL_SetWindowIcon(window, surface))
                Log.Warning($"The window has no icon: {SDL_GetError()}");
            SDL_DestroySurface(surface);
        }
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        ScreenSize = new(Math.Max(1, width), Math.Max(1, height));

        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
        RefreshRate = mode is not null && mode->refresh_rate >= 20 ? Maths.RoundToInt(mode->refresh_rate) : FallbackRefreshRate;
    }
}
