using System.Runtime.InteropServices;

namespace Craterfall.Desktop.Windowing;

/// <summary>The few calls into the window library's own copy of SDL that the library does not offer.</summary>
internal static class Sdl
{
    private const string Library = "SDL2";
    private const uint VideoSubsystem = 0x20;

    static Sdl()
    {
        var file = OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
            : "libSDL2-2.0.so.0";
        NativeLibrary.SetDllImportResolver(
            typeof(Sdl).Assembly,
            (name, assembly, path) => name == Library ? NativeLibrary.Load(file, assembly, path) : 0);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, in SdlEvent e);

    /// <summary>
    /// Without a display SDL falls back on a driver that shows nothing, and does not call that a failure.
    /// </summary>
    public static bool HasDisplay()
    {
        // With no Wayland to be found, its client library would add a complaint of its own to standard error.
        if (OperatingSystem.IsLinux() && IsUnset("WAYLAND_DISPLAY") && IsUnset("XDG_RUNTIME_DIR"))
        {
            SetHint("SDL_VIDEODRIVER", "x11");
        }

        return InitSubSystem(VideoSubsystem) == 0
            && Marshal.PtrToStringUTF8(GetCurrentVideoDriver()) is not ("offscreen" or "dummy" or "evdev");

        static bool IsUnset(string name) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name));
    }

    /// <summary>Sets a window's icon from RGBA pixels with straight alpha.</summary>
    public static void SetIcon(nint window, nint pixels, int width, int height)
    {
        var surface = CreateSurface(pixels, width, height, 32, width * 4, 0xff, 0xff00, 0xff0000, 0xff000000);
        SetWindowIcon(window, surface);
        FreeSurface(surface);
    }

    /// <summary>Asks the system itself. The pointer's place is on the desktop.</summary>
    public static bool IsLeftButtonDown(out int x, out int y) => (GetGlobalMouseState(out x, out y) & 1) != 0;

    /// <summary>A function of the OpenGL context that is current.</summary>
    public static T OpenGlFunction<T>(string name) => Marshal.GetDelegateForFunctionPointer<T>(GetGlAddress(name));

    [DllImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static extern void AddEventWatch(EventWatch watch, nint userData);

    [DllImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static extern void RemoveEventWatch(EventWatch watch, nint userData);

    [DllImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static extern void SetMinimumSize(nint window, int width, int height);

    [DllImport(Library, EntryPoint = "SDL_GetGlobalMouseState")]
    private static extern uint GetGlobalMouseState(out int x, out int y);

    [DllImport(Library, EntryPoint = "SDL_GL_GetProcAddress")]
    private static extern nint GetGlAddress(string name);

    [DllImport(Library, EntryPoint = "SDL_SetHint")]
    private static extern bool SetHint(string name, string value);

    [DllImport(Library, EntryPoint = "SDL_InitSubSystem")]
    private static extern int InitSubSystem(uint flags);

    [DllImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static extern nint GetCurrentVideoDriver();

    [DllImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    private static extern nint CreateSurface(
        nint pixels, int width, int height, int depth, int pitch, uint red, uint green, uint blue, uint alpha);

    [DllImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    private static extern void SetWindowIcon(nint window, nint surface);

    [DllImport(Library, EntryPoint = "SDL_FreeSurface")]
    private static extern void FreeSurface(nint surface);
}
