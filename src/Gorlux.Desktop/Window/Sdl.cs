/*
 * Binds a few SDL functions by P/Invoke for the window, input, icon and message box code. Every
 * import names the same library, and the resolver that the static constructor registers turns that
 * name into the file name for the running system. Event watches and surfaces come in pairs of
 * calls: what is added has to be removed, and what is created has to be freed.
 */
using System.Runtime.InteropServices;

namespace Gorlux.Desktop;

/// <summary>The few calls that MonoGame does not pass on, made to the same copy of SDL that it loads.</summary>
internal static unsafe class Sdl
{
    public const uint InitVideo = 0x20;

    /// <summary>Window flags that each mean nobody can see it.</summary>
    public const uint HiddenOrMinimised = 0x8 | 0x40;

    /// <summary>
    /// A key that the resolver matches on, not a file name, so the imports and the resolver must
    /// share it.
    /// </summary>
    private const string Library = "SDL2";

    /// <summary>
    /// Runs before the first import is called. The runtime takes one resolver for each assembly and
    /// throws on a second. Returning 0 for another name leaves it to the default search.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(
        typeof(Sdl).Assembly,
        static (name, assembly, path) => name == Library ? NativeLibrary.Load(FileName, assembly, path) : 0);

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll"
        : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
        : "libSDL2-2.0.so.0";

    /// <summary>
    /// SDL keeps only a native pointer to it, so the caller must hold the delegate until the watch
    /// is removed.
    /// </summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint unused, SdlEvent* happened);

    [DllImport(Library, EntryPoint = "SDL_Init")]
    public static extern int Init(uint subsystems);

    [DllImport(Library, EntryPoint = "SDL_SetHint")]
    public static extern int SetHint(string name, string value);

    [DllImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static extern void AddEventWatch(EventWatch watch, nint unused = 0);

    /// <summary>
    /// Takes the same delegate and second argument as the add did, because SDL finds the watch by
    /// comparing both.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static extern void RemoveEventWatch(EventWatch watch, nint unused = 0);

    [DllImport(Library, EntryPoint = "SDL_SetClipboardText")]
    public static extern int SetClipboardText([MarshalAs(UnmanagedType.LPUTF8Str)] string text);

    [DllImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox")]
    public static extern int ShowSimpleMessageBox(
        uint flags,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string title,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string message,
        nint window);

    [DllImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static extern void GetWindowSize(nint window, out int width, out int height);

    [DllImport(Library, EntryPoint = "SDL_GetWindowFlags")]
    public static extern uint GetWindowFlags(nint window);

    [DllImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static extern void SetWindowMinimumSize(nint window, int width, int height);

    [DllImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static extern void SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// The surface uses the caller's pixels in place, so they must stay pinned until it is freed.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    public static extern nint CreateSurface(
        byte* pixels, int width, int height, int bits, int pitch, uint red, uint green, uint blue, uint alpha);

    [DllImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static extern void FreeSurface(nint surface);
}
