namespace Moravoke.Desktop;

/// <summary>The window, a phone's shape as it opens but any shape that the player gives it, and SDL's life with it.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Moravoke";
    private const int IconSize = 128;
    private const int SmallestHeight = 400;

    /// <summary>The share of the display's free height that a new window takes, which leaves room for its title bar.</summary>
    private const float HeightShare = 0.93f;

    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private const SDL_WindowFlags OutOfSight =
        SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    /// <summary>
    /// SDL's OpenGL renderer compiles a program of its own for every kind of texture that it knows, video formats and pixel art
    /// among them, as soon as it is made, where the driver offers this extension; a driver on the processor then keeps each
    /// program's compiled forms, about 19 MB, for as long as the game runs. Told that the driver lacks it, SDL draws with OpenGL's
    /// fixed pipeline, whose few programs the driver makes as they are first drawn with: the game draws only premultiplied
    /// textures and flat colour, which both ways draw alike.
    /// </summary>
    private const string ShaderObjects = "GL_ARB_shader_objects";

    private readonly IPainter painter;

    /// <exception cref="StartupException">There is no display to open a window on.</exception>
    public GameWindow(bool useOpenGl)
    {
        StartSteps.Time("video", StartVideo);
        if (useOpenGl && TryOpenWithGl() is { } gl)
        {
            painter = gl;
            Log.Info("Drawing with OpenGL.");
        }
        else
        {
            Log.Info(useOpenGl ? $"Drawing on the processor, as OpenGL failed: {SDL_GetError()}" : "Drawing on the processor.");
            if (SDL_GetCurrentVideoDriver() == "x11")
                SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

            Handle = Open(Flags);
            if (Handle is null)
                throw new StartupException($"no window could be opened ({SDL_GetError()}).");

            painter = new CpuPainter(Handle);
        }

        SDL_SetWindowMinimumSize(Handle, WidthFor(SmallestHeight), SmallestHeight);
        X11Sight.Watch(Handle);
    }

    public SDL_Window* Handle { get; private set; }

    /// <summary>False while it is minimised, hidden or covered whole by other windows.</summary>
    public bool IsVisible => (SDL_GetWindowFlags(Handle) & OutOfSight) == 0 && X11Sight.CanBeSeen;

    /// <summary>In the units of mouse events, which on a high-density display are larger than pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>The part of the window that nothing of the system covers, in the units of <see cref="Size"/> from the bottom left.</summary>
    public Rect SafeArea
    {
        get
        {
            SDL_Rect safe;
            if (!SDL_GetWindowSafeArea(Handle, &safe))
                return new(Vector2.Zero, Size);

            return new(new(safe.x, Size.Y - safe.y - safe.h), new(safe.w, safe.h));
        }
    }

    /// <summary>
    /// Below its smallest size the title's buttons could not be told apart, nor tapped. A window manager that ignores that size, or no
    /// window manager at all, lets a window be shaped smaller: it is then given its smallest height and width back.
    /// </summary>
    public void KeepSmallestSize(int width, int height)
    {
        var (narrowest, lowest) = (WidthFor(SmallestHeight), SmallestHeight);
        if (width < narrowest || height < lowest)
            SDL_SetWindowSize(Handle, Math.Max(width, narrowest), Math.Max(height, lowest));
    }

    public void Draw(Runtime runtime) => painter.Paint(runtime);

    /// <inheritdoc cref="IPainter.Prepare"/>
    public void Prepare() => painter.Prepare();

    /// <summary>The window's icon, drawn from the game's art on any thread.</summary>
    public static Pixels DrawIcon()
    {
        var icon = new Pixels(IconSize, IconSize);
        icon.Canvas.Scale(1, -1);
        Assets.Sprite("Sprite/Icon/Hero")?.Draw(DrawContext.On(icon.Canvas), new(new(0, -IconSize), new(IconSize)), Rgba.White);
        return icon;
    }

    /// <summary>Puts the window on the screen, with that icon.</summary>
    public void Show(Pixels icon)
    {
        SDL_SetWindowIcon(Handle, icon.Surface);
        SDL_ShowWindow(Handle);
    }

    public void Dispose()
    {
        painter.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "moravoke");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // The game sits beside the player's work all day: it must not keep the screen awake, turn the compositor off or cost a click.
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Through XInput2 a quick click, such as a touchpad's, arrives twice under a window manager that grabs the buttons.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Without a display SDL falls back on drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("there is no display to open a window on.");
    }

    private static SDL_Window* Open(SDL_WindowFlags flags)
    {
        SDL_Rect free;
        var known = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &free);
        var height = known ? Math.Min((int)(free.h * HeightShare), free.w * Screen.ReferenceHeight / Screen.ReferenceWidth) : 2 * SmallestHeight;
        return SDL_CreateWindow(Title, WidthFor(height), height, flags);
    }

    private static int WidthFor(int height) => height * Screen.ReferenceWidth / Screen.ReferenceHeight;

    private GlPainter? TryOpenWithGl()
    {
        // Everything is drawn in order, back to front, so the window needs no depth buffer: SDL would ask for one of 16 bits, a
        // megabyte at this size that a driver on the processor keeps beside the picture and never uses.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_SetHint(ShaderObjects, "0");
        using (StartSteps.Time("window"))
            Handle = Open(Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle is null)
            return null;

        var gl = StartSteps.Time("OpenGL", () => GlPainter.TryCreate(Handle));
        if (gl is null)
            SDL_DestroyWindow(Handle);

        return gl;
    }
}
