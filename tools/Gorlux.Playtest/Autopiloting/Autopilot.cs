namespace Gorlux.Playtest;

/// <summary>
/// Races like a decent player. It sees only what is on the screen, acts on what it saw a quarter of a second ago, and
/// has nothing but the jump and fire keys. Once it has warmed up it allocates nothing.
/// </summary>
/// <param name="seed">Of its uneven fingers. It leaves the game's own dice alone.</param>
public sealed class Autopilot(int seed = 1)
{
    /// <summary>It looks and acts once in so many frames.</summary>
    internal const int FramesInABeat = 3;

    internal const float Beat = FramesInABeat * Clock.Step;
    internal const int DelayInBeats = 5;

    /// <summary>A tap on fire is held this many beats, at least and at most: some five taps a second.</summary>
    private const int ShortestTap = 2, LongestTap = 4;

    /// <summary>It cannot press jump again within so many beats.</summary>
    private const int BeatsBetweenJumps = 3;

    private readonly Eyes _eyes = new();
    private readonly JumpPlanner _planner = new();
    private readonly Random _fingers = new(seed);
    private readonly Glimpse[] _memory = [.. Enumerable.Range(0, DelayInBeats + 1).Select(_ => new Glimpse())];
    private int _frames, _beats, _fireHeldFor;

    /// <summary>
    /// Its latest presses of jump: the highest bit is the last beat, and bit 0 the one before the glimpse.
    /// </summary>
    private int _jumps;

    /// <summary>Call this before each frame of the game on this thread.</summary>
    public void Act()
    {
        if (_frames++ % FramesInABeat != 0) return;

        _beats++;
        _eyes.Take(Remembered(beatsAgo: 0), Remembered(beatsAgo: 1), Beat);
        var seen = Remembered(DelayInBeats);
        Jump(seen);
        Fire(seen);
    }

    /// <summary>Takes its finger off the fire key.</summary>
    public void LetGo()
    {
        if (_fireHeldFor > 0) Send(InputEvent.Up(Key.X));
        _fireHeldFor = 0;
    }

    private static void Send(InputEvent input) => Stage.Current.Input.Add(input);

    private static bool ShowsTarget(Glimpse seen)
    {
        foreach (var thing in seen.Things)
        {
            if (thing.IsTarget && thing.Box.Min.X > seen.Player.Max.X) return true;
        }

        return false;
    }

    private Glimpse Remembered(int beatsAgo) => _memory[(_beats - beatsAgo + _memory.Length) % _memory.Length];

    private void Jump(Glimpse seen)
    {
        var jumps = !seen.IsBlank && _planner.ShouldJump(seen, _jumps >> 1, pressedEarlier: (_jumps & 1) != 0)
            && _jumps >> (DelayInBeats + 1 - BeatsBetweenJumps) == 0;
        _jumps = _jumps >> 1 | (jumps ? 1 << DelayInBeats : 0);
        if (!jumps) return;

        Send(InputEvent.Down(Key.Up));
        Send(InputEvent.Up(Key.Up));
    }

    private void Fire(Glimpse seen)
    {
        if (_fireHeldFor > 1)
        {
            _fireHeldFor--;
        }
        else if (_fireHeldFor == 1)
        {
            LetGo();
        }
        else if (ShowsTarget(seen))
        {
            Send(InputEvent.Down(Key.X));
            _fireHeldFor = _fingers.Next(ShortestTap, LongestTap + 1);
        }
    }
}
