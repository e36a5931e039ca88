namespace Moravoke.Reference;

/// <summary>A window with an OpenGL context, and a Skia surface on its framebuffer.</summary>
internal sealed unsafe class Window : IDisposable
{
    private readonly SDL_Window* handle;
    private readonly SDL_GLContextState* gl;
    private readonly GRBackendRenderTarget target;
    private readonly SKSurface surface;
    private readonly delegate* unmanaged<void> flush = (delegate* unmanaged<void>)(nint)SDL_GL_GetProcAddress("glFlush");

    private Window(SDL_Window* handle, SDL_GLContextState* gl, GRContext context, GRBackendRenderTarget target, SKSurface surface)
    {
        this.handle = handle;
        this.gl = gl;
        (Context, this.target, this.surface) = (context, target, surface);
    }

    public GRContext Context { get; }

    public SKCanvas Canvas => surface.Canvas;

    /// <returns>Null if there is no display, or it has no OpenGL.</returns>
    public static Window? Open()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            return null;

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        var (width, height) = Program.WindowSize();
        var handle = SDL_CreateWindow("Moravoke reference", width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (handle is null)
            return null;

        var gl = SDL_GL_CreateContext(handle);
        if (gl is null || !SDL_GL_MakeCurrent(handle, gl))
            return null;
        SDL_GL_SetSwapInterval(0);

        var glInterface = GRGlInterface.Create(Resolve);
        var context = glInterface is null ? null : GRContext.CreateGl(glInterface);
        if (context is null)
            return null;

        int pixelWidth, pixelHeight;
        SDL_GetWindowSizeInPixels(handle, &pixelWidth, &pixelHeight);
        var target = new GRBackendRenderTarget(pixelWidth, pixelHeight, 0, 8, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
        var surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        if (surface is null)
            return null;

        SDL_ShowWindow(handle);
        return new Window(handle, gl, context, target, surface);
    }

    /// <returns>False once the window has been asked to close.</returns>
    public bool Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type == SDL_EventType.SDL_EVENT_QUIT)
                return false;
        }

        return true;
    }

    /// <summary>Shows the frame that was sent last; what has been drawn since is still Skia's, and reaches OpenGL when it is sent.</summary>
    public void ShowLast() => SDL_GL_SwapWindow(handle);

    /// <summary>
    /// Hands what was drawn to OpenGL, and starts the driver on it without waiting for it, as the game does: Skia hands it over
    /// but leaves the driver to start when it likes, which on a processor's driver is when the frame is shown.
    /// </summary>
    public void Send()
    {
        Context.Flush();
        flush();
    }

    public void Dispose()
    {
        surface.Dispose();
        target.Dispose();
        Context.Dispose();
        SDL_GL_DestroyContext(gl);
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    /// <summary>Skia asks for EGL's functions too, which a GLX context must not hand out.</summary>
    private static IntPtr Resolve(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? IntPtr.Zero : (IntPtr)SDL_GL_GetProcAddress(name);
}
