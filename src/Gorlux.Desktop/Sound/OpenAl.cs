using System.Runtime.InteropServices;

namespace Gorlux.Desktop;

/// <summary>
/// The calls that feed one stream to the sound device, made to the copy of OpenAL Soft that comes with MonoGame. The
/// game opens a device of its own, and MonoGame never opens one.
/// </summary>
internal static unsafe class OpenAl
{
    public const int FormatStereo16 = 0x1103;
    public const int Buffer = 0x1009;
    public const int Refresh = 0x1008;

    /// <summary>What the device holds ahead, in nanoseconds.</summary>
    public const int DeviceLatency = 0x1601;

    private const string Library = "openal";

    [DllImport(Library, EntryPoint = "alcOpenDevice")]
    public static extern nint OpenDevice(string? name);

    [DllImport(Library, EntryPoint = "alcCloseDevice")]
    public static extern bool CloseDevice(nint device);

    [DllImport(Library, EntryPoint = "alcCreateContext")]
    public static extern nint CreateContext(nint device, int[]? attributes);

    [DllImport(Library, EntryPoint = "alcDestroyContext")]
    public static extern void DestroyContext(nint context);

    /// <summary>Makes the context the calling thread's own, whatever is current elsewhere.</summary>
    [DllImport(Library, EntryPoint = "alcSetThreadContext")]
    public static extern bool SetThreadContext(nint context);

    [DllImport(Library, EntryPoint = "alcGetIntegerv")]
    public static extern void GetInteger(nint device, int parameter, int count, out int value);

    [DllImport(Library, EntryPoint = "alcGetInteger64vSOFT")]
    public static extern void GetInteger64(nint device, int parameter, int count, ref long value);

    [DllImport(Library, EntryPoint = "alGenSources")]
    public static extern void GenSources(int count, out uint source);

    [DllImport(Library, EntryPoint = "alDeleteSources")]
    public static extern void DeleteSources(int count, ref uint source);

    [DllImport(Library, EntryPoint = "alGenBuffers")]
    public static extern void GenBuffers(int count, out uint buffer);

    [DllImport(Library, EntryPoint = "alDeleteBuffers")]
    public static extern void DeleteBuffers(int count, ref uint buffer);

    /// <summary>
    /// The buffer's samples come from the callback, on the library's mixing thread, as each stretch is needed. The
    /// callback returns the bytes that it wrote; fewer than asked for end the stream.
    /// </summary>
    [DllImport(Library, EntryPoint = "alBufferCallbackSOFT")]
    public static extern void BufferCallback(uint buffer, int format, int rate,
        delegate* unmanaged<nint, nint, int, int> callback, nint user);

    [DllImport(Library, EntryPoint = "alSourcei")]
    public static extern void SetSource(uint source, int parameter, int value);

    [DllImport(Library, EntryPoint = "alSourcePlay")]
    public static extern void Play(uint source);

    [DllImport(Library, EntryPoint = "alSourceStop")]
    public static extern void Stop(uint source);
}
