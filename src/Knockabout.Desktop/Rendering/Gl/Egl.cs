/*
 * Opens a headless OpenGL context through libEGL and closes it again. TryCreate loads the library,
 * resolves its entry points into a Functions table, starts the surfaceless display, has FindConfig
 * look for a matching configuration, and makes the new context current on the calling thread. A
 * setup step that reports failure gives null, while a missing configuration only costs the
 * surface, which HasSurface then reports. Dispose takes down one context and its surface but
 * leaves the display running, so Terminate comes after the last Dispose.
 */
using System.Runtime.InteropServices;

namespace Knockabout.Desktop;

/// <summary>
/// An OpenGL 3.3 context of the Linux drivers' own, current on the thread that made it: no window, and a small off-screen
/// surface of the given colour, depth and stencil sizes where the driver has one, or none.
/// </summary>
internal sealed unsafe class Egl : IDisposable
{
    private const int PlatformSurfaceless = 0x31DD, OpenGlApi = 0x30A2, OpenGlBit = 0x0008, PbufferBit = 0x0001;
    private const int None = 0x3038, RedSize = 0x3024, GreenSize = 0x3023, BlueSize = 0x3022, AlphaSize = 0x3021;
    private const int DepthSize = 0x3025, StencilSize = 0x3026, Samples = 0x3031, SurfaceType = 0x3033;
    private const int RenderableType = 0x3040, Width = 0x3057, Height = 0x3056;
    private const int MajorVersion = 0x3098, MinorVersion = 0x30FB, ProfileMask = 0x30FD, CoreProfile = 1;
    private const int MostConfigs = 64;

    /// <summary>
    /// The handles belong to this instance until Dispose; only the surface may be 0.
    /// </summary>
    private readonly Functions _functions;
    private readonly nint _display;
    private readonly nint _context;
    private readonly nint _surface;

    private Egl(Functions functions, nint display, nint context, nint surface)
    {
        _functions = functions;
        _display = display;
        _context = context;
        _surface = surface;
    }

    /// <summary>Whether the context draws to a surface of the sizes asked for, as well as to framebuffers of its own.</summary>
    public bool HasSurface => _surface != 0;

    /// <param name="sizes">Red, green, blue, alpha, depth and stencil bits of the surface, and its samples; none for a
    /// context without a surface.</param>
    /// <returns>Null where the system has no such drivers, or they have no such context.</returns>
    public static Egl? TryCreate(ReadOnlySpan<int> sizes)
    {
        // The platform check comes first, so that no other system is searched for the library.
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libEGL.so.1", out var library))
            return null;

        try
        {
            var functions = new Functions(library);
            var display = functions.GetPlatformDisplay(PlatformSurfaceless, 0, null);
            int major, minor;
            // EGL reports failure as 0. BindApi has to come before CreateContext, as EGL otherwise
            // makes contexts for OpenGL ES.
            if (display == 0 || functions.Initialize(display, &major, &minor) == 0 || functions.BindApi(OpenGlApi) == 0)
                return null;

            // A config of 0 means that no sizes were given or none matched; the context is then
            // made without a configuration and gets no surface.
            var config = sizes.IsEmpty ? 0 : FindConfig(functions, display, sizes);
            // EGL reads attributes as pairs of name and value until it meets None, so a list
            // without that end would be read past its last entry.
            var version = stackalloc int[] { MajorVersion, 3, MinorVersion, 3, ProfileMask, CoreProfile, None };
            var context = functions.CreateContext(display, config, 0, version);
            if (context == 0)
                return null;

            var extent = stackalloc int[] { Width, 8, Height, 8, None };
            var surface = config == 0 ? 0 : functions.CreatePbufferSurface(display, config, extent);
            // Both surface arguments take the same handle, for drawing and for reading. With 0 the
            // context is current without a surface, and drawing needs a framebuffer object.
            if (functions.MakeCurrent(display, surface, surface, context) == 0)
            {
                functions.DestroyContext(display, context);
                return null;
            }

            return new Egl(functions, display, context, surface);
        }
        catch (EntryPointNotFoundException)
        {
            // Find throws this when the library lacks one of the functions, so an older libEGL
            // counts as having no context to offer.
            return null;
        }
    }

    public void Dispose()
    {
        // The context must stop being current first, since EGL puts off destroying one that is
        // still in use. This releases the calling thread's context, so call Dispose on the thread
        // that called TryCreate.
        _functions.MakeCurrent(_display, 0, 0, 0);
        if (_surface != 0)
            _functions.DestroySurface(_display, _surface);
        _functions.DestroyContext(_display, _context);
        _functions.ReleaseThread();
    }

    /// <summary>Lets the drivers go once the last context is disposed, and with them all the memory they hold.</summary>
    public static void Terminate()
    {
        if (!NativeLibrary.TryLoad("libEGL.so.1", out var library))
            return;

        var functions = new Functions(library);
        // EGL gives the same display for the same platform and arguments, so this reaches the one
        // that TryCreate initialised without having kept it.
        if (functions.GetPlatformDisplay(PlatformSurfaceless, 0, null) is var display and not 0)
            functions.Terminate(display);
    }

    // A configuration for an off-screen surface of exactly these sizes, or none (0) for a context without one.
    private static nint FindConfig(Functions functions, nint display, ReadOnlySpan<int> sizes)
    {
        // The order must match that of the sizes, because the loop below compares names[j] with
        // sizes[j]. Seven sizes are needed; a shorter span throws.
        ReadOnlySpan<int> names = [RedSize, GreenSize, BlueSize, AlphaSize, DepthSize, StencilSize, Samples];
        var wanted = stackalloc int[]
        {
            SurfaceType, PbufferBit, RenderableType, OpenGlBit, RedSize, sizes[0], GreenSize, sizes[1], BlueSize, sizes[2],
            AlphaSize, sizes[3], DepthSize, sizes[4], StencilSize, sizes[5], Samples, sizes[6], None,
        };
        var configs = stackalloc nint[MostConfigs];
        int count;
        // EGL treats these sizes as minimums and may list larger ones first: asking for 8 bits of
        // red can bring up a configuration with 10. Hence the exact comparison below. At most
        // MostConfigs handles are written, and count says how many.
        if (functions.ChooseConfig(display, wanted, configs, MostConfigs, &count) == 0)
            return 0;

        for (var i = 0; i < count; i++)
        {
            var exact = true;
            for (var j = 0; j < names.Length && exact; j++)
            {
                int value;
                // A failed query counts as a mismatch, and the first mismatch ends the check of
                // this configuration.
                exact = functions.GetConfigAttrib(display, configs[i], names[j], &value) != 0 && value == sizes[j];
            }

            if (exact)
                return configs[i];
        }

        return 0;
    }

    /// <summary>
    /// Resolves the entry points while it is constructed, so an instance either has them all or
    /// never comes to be. The signatures must agree with EGL's C prototypes, as nothing checks them
    /// when a call is made; EGL's booleans are read as uint.
    /// </summary>
    private sealed class Functions(nint library)
    {
        public readonly delegate* unmanaged<int, nint, nint*, nint> GetPlatformDisplay =
            (delegate* unmanaged<int, nint, nint*, nint>)Find(library, "eglGetPlatformDisplay");
        public readonly delegate* unmanaged<nint, int*, int*, uint> Initialize =
            (delegate* unmanaged<nint, int*, int*, uint>)Find(library, "eglInitialize");
        public readonly delegate* unmanaged<int, uint> BindApi = (delegate* unmanaged<int, uint>)Find(library, "eglBindAPI");
        public readonly delegate* unmanaged<nint, int*, nint*, int, int*, uint> ChooseConfig =
            (delegate* unmanaged<nint, int*, nint*, int, int*, uint>)Find(library, "eglChooseConfig");
        public readonly delegate* unmanaged<nint, nint, int, int*, uint> GetConfigAttrib =
            (delegate* unmanaged<nint, nint, int, int*, uint>)Find(library, "eglGetConfigAttrib");
        public readonly delegate* unmanaged<nint, nint, nint, int*, nint> CreateContext =
            (delegate* unmanaged<nint, nint, nint, int*, nint>)Find(library, "eglCreateContext");
        public readonly delegate* unmanaged<nint, nint, int*, nint> CreatePbufferSurface =
            (delegate* unmanaged<nint, nint, int*, nint>)Find(library, "eglCreatePbufferSurface");
        public readonly delegate* unmanaged<nint, nint, nint, nint, uint> MakeCurrent =
            (delegate* unmanaged<nint, nint, nint, nint, uint>)Find(library, "eglMakeCurrent");
        public readonly delegate* unmanaged<nint, nint, uint> DestroySurface =
            (delegate* unmanaged<nint, nint, uint>)Find(library, "eglDestroySurface");
        public readonly delegate* unmanaged<nint, nint, uint> DestroyContext =
            (delegate* unmanaged<nint, nint, uint>)Find(library, "eglDestroyContext");
        public readonly delegate* unmanaged<nint, uint> Terminate =
            (delegate* unmanaged<nint, uint>)Find(library, "eglTerminate");
        public readonly delegate* unmanaged<uint> ReleaseThread = (delegate* unmanaged<uint>)Find(library, "eglReleaseThread");

        /// <summary>
        /// GetExport throws for a missing name where TryGetExport would give false; TryCreate
        /// relies on that exception.
        /// </summary>
        private static void* Find(nint library, string name) => (void*)NativeLibrary.GetExport(library, name);
    }
}
