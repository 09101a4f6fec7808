using System.Runtime.InteropServices;

namespace Gorlux.Desktop;

/// <summary>
/// The calls that feed one stream to the sound device, made to the copy of OpenAL Soft that comes with MonoGame. The
/// game opens a device of its own, and MonoGame never opens one.
/// </summary>
internal static class OpenAl
{
    public const int FormatStereo16 = 0x1103;
    public const int SourceState = 0x1010, Playing = 0x1012, BuffersProcessed = 0x1016;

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

    [DllImport(Library, EntryPoint = "alGenSources")]
    public static extern void GenSources(int count, out uint source);

    [DllImport(Library, EntryPoint = "alDeleteSources")]
    public static extern void DeleteSources(int count, ref uint source);

    [DllImport(Library, EntryPoint = "alGenBuffers")]
    public static extern void GenBuffers(int count, uint[] buffers);

    [DllImport(Library, EntryPoint = "alDeleteBuffers")]
    public static extern void DeleteBuffers(int count, uint[] buffers);

    [DllImport(Library, EntryPoint = "alBufferData")]
    public static extern void BufferData(uint buffer, int format, short[] samples, int bytes, int rate);

    [DllImport(Library, EntryPoint = "alSourceQueueBuffers")]
    public static extern void QueueBuffers(uint source, int count, ref uint buffer);

    [DllImport(Library, EntryPoint = "alSourceUnqueueBuffers")]
    public static extern void UnqueueBuffers(uint source, int count, ref uint buffer);

    [DllImport(Library, EntryPoint = "alSourcePlay")]
    public static extern void Play(uint source);

    [DllImport(Library, EntryPoint = "alSourceStop")]
    public static extern void Stop(uint source);

    [DllImport(Library, EntryPoint = "alGetSourcei")]
    public static extern void GetSource(uint source, int parameter, out int value);
}
