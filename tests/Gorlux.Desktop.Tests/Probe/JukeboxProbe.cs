/*
 * Starts another piece of music every fourth frame, forty in all, then logs the largest allocation
 * of any one change and the growth of the process's memory.
 */
using System.Diagnostics;

namespace Gorlux.Desktop.Tests;

/// <summary>Changes the music over and over, then keeps logging what that has cost.</summary>
internal sealed class JukeboxProbe : Component
{
    private const int Pieces = 40;
    private const int FramesForEach = 4;

    private long _mostAllocated, _memoryAtFirst;
    private int _frames;

    protected override void OnFrame()
    {
        // Frame 4 gives piece 1 and 0 frames in, so it acts; frames 5 to 7 return at once.
        var (piece, framesIn) = Math.DivRem(_frames++, FramesForEach);
        if (framesIn > 0) return;

        // Measured once the first piece has played, so the cost of starting music at all is not
        // taken for growth.
        if (piece == 1) _memoryAtFirst = Memory();
        if (piece < Pieces)
        {
            // Under another name, it counts as another piece.
            Play(ResourceStore.SoundVariants("music/truck")[0] with { Name = $"piece {piece}" });
            return;
        }

        Log.Warning($"allocated {_mostAllocated >> 10} KB, grown {(Memory() - _memoryAtFirst) >> 20} MB");
    }

    private static long Memory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64;
    }

    private void Play(SoundClip clip)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        Gorlux.Sounds.Audio.PlayBackgroundMusic(clip);
        _mostAllocated = Math.Max(_mostAllocated, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
