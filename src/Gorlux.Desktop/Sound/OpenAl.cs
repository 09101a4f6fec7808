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
    public const int DeviceName = 0x1013;

    /// <summary>Zero once the device has gone, as a sound server that ended takes it along.</summary>
    public const int Connected = 0x313;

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

    /// <summary>Leaves the value as it was when the device does not know the word.</summary>
    [DllImport(Library, EntryPoint = "alcGetIntegerv")]
    public static extern void GetInteger(nint device, int parameter, int count, ref int value);

    [DllImport(Library, EntryPoint = "alcGetInteger64vSOFT")]
    public static extern void GetInteger64(nint device, int parameter, int count, ref long value);

    /// <summary>A text that the library keeps, or zero.</summary>
    [DllImport(Library, EntryPoint = "alcGetString")]
    public static extern nint GetString(nint device, int parameter);

    /// <summary>Zero when the library has no call of that name.</summary>
    [DllImport(Library, EntryPoint = "alcGetProcAddress")]
    public static extern nint GetProcAddress(nint device, string name);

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
