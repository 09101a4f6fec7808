using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Gorlux.Desktop;

/// <summary>
/// The device, its one source and the buffer whose samples come from the mixer. A device can go while the game runs,
/// as it does when the sound server restarts: then the default device is opened again in its place, with the same
/// source, so that the mixer and all that it plays carry on where they were.
/// </summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    /// <summary>Between tries while there is no device: soon back, at no cost to the game.</summary>
    private static readonly long RetryTicks = Stopwatch.Frequency;

    private readonly nint _device, _context;
    private readonly delegate* unmanaged<nint, byte*, int*, byte> _reopen;
    private uint _source, _buffer;
    private GCHandle _mixer;
    private long _lostAt, _nextTry;
    private bool _tellsNoLatency;

    private SoundDevice(nint device, nint context)
    {
        (_device, _context) = (device, context);
        _reopen = (delegate* unmanaged<nint, byte*, int*, byte>)OpenAl.GetProcAddress(device, "alcReopenDeviceSOFT");
    }

    public bool IsResting { get; private set; } = true;

    /// <summary>Gone, and not yet opened again.</summary>
    public bool IsLost => _lostAt != 0;

    /// <summary>
    /// What the device holds beyond the stretch that it asks for, as its library reckons it. It changes as the device
    /// settles, and with the device.
    /// </summary>
    public double HeadroomSeconds
    {
        get
        {
            var refresh = 0;
            OpenAl.GetInteger(_device, OpenAl.Refresh, 1, ref refresh);
            var period = 1.0 / Math.Max(refresh, 1);
            var nanoseconds = 0L;
            try
            {
                if (!_tellsNoLatency) OpenAl.GetInteger64(_device, OpenAl.DeviceLatency, 1, ref nanoseconds);
            }
            catch (EntryPointNotFoundException)
            {
                // An older library, which does not tell.
                _tellsNoLatency = true;
            }

            // The device's word counts the stretch that it was given last, which is one period. Without it, one more.
            return nanoseconds > 0 ? Math.Max(nanoseconds / 1e9 - period, 0) : period;
        }
    }

    private string Name => Marshal.PtrToStringUTF8(OpenAl.GetString(_device, OpenAl.DeviceName)) ?? "with no name";

    public static SoundDevice? Open()
    {
        try
        {
            var device = OpenAl.OpenDevice(null);
            if (device == 0) return null;

            var context = OpenAl.CreateContext(device, null);
            if (context != 0) return new SoundDevice(device, context);

            OpenAl.CloseDevice(device);
            return null;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>The library's thread calls <paramref name="ask"/>, with the mixer, for each stretch.</summary>
    public void Start(object mixer, delegate* unmanaged<nint, nint, int, int> ask)
    {
        _mixer = GCHandle.Alloc(mixer);
        Current();
        OpenAl.GenBuffers(1, out _buffer);
        OpenAl.BufferCallback(_buffer, OpenAl.FormatStereo16, Mixer.Rate, ask, GCHandle.ToIntPtr(_mixer));
        OpenAl.GenSources(1, out _source);
        OpenAl.SetSource(_source, OpenAl.Buffer, (int)_buffer);
    }

    /// <summary>
    /// From the game's thread, once a picture: notices that the device has gone, and opens the default one again at a
    /// calm pace until it is there.
    /// </summary>
    /// <remarks>
    /// A device opened as the default follows a new default by itself, as the sound server moves it without a gap;
    /// opening it again would lose what it held.
    /// </remarks>
    /// <returns>True when it is open again: the caller starts it as it was.</returns>
    public bool Watch(long now)
    {
        if (!IsLost)
        {
            if (IsConnected()) return false;

            _lostAt = now;
            Log.Warning(_reopen is null
                ? $"The sound device {Name} has gone, and this sound library cannot open it again, so all is silent."
                : $"The sound device {Name} has gone; the game tries every second to open one again.");
        }

        if (_reopen is null || now < _nextTry) return false;

        _nextTry = now + RetryTicks;
        if (!Reopened()) return false;

        var seconds = (double)(now - _lostAt) / Stopwatch.Frequency;
        _lostAt = 0;
        Log.Info(string.Create(CultureInfo.InvariantCulture,
            $"The sound is back, on {Name}, {seconds:0.0} s after its device went."));
        return true;
    }

    /// <summary>Plays the source again, unless it was resting: a device that goes stops it.</summary>
    public void Resume()
    {
        if (!IsResting) Wake();
    }

    public void Wake()
    {
        Current();
        OpenAl.Play(_source);
        IsResting = false;
    }

    public void Rest()
    {
        if (IsResting) return;

        Current();
        OpenAl.Stop(_source);
        IsResting = true;
    }

    public void Dispose()
    {
        Current();
        OpenAl.Stop(_source);
        OpenAl.DeleteSources(1, ref _source);
        OpenAl.DeleteBuffers(1, ref _buffer);
        OpenAl.SetThreadContext(0);
        OpenAl.DestroyContext(_context);
        OpenAl.CloseDevice(_device);
        if (_mixer.IsAllocated) _mixer.Free();
    }

    /// <summary>A library that cannot tell counts as connected.</summary>
    private bool IsConnected()
    {
        var connected = 1;
        OpenAl.GetInteger(_device, OpenAl.Connected, 1, ref connected);
        return connected != 0;
    }

    private bool Reopened() => _reopen(_device, null, null) != 0;

    /// <summary>The calls go to this device's context on whichever thread makes them.</summary>
    private void Current() => OpenAl.SetThreadContext(_context);
}
