namespace Gorlux.Engine;

/// <summary>One game's values of all <see cref="GameLocal{T}"/> variables.</summary>
internal sealed class GameLocalSlots
{
    private static int reserved;

    private object?[] _values = [];

    public object? this[int slot]
    {
        get => slot < _values.Length ? _values[slot] : null;
        set
        {
            if (slot >= _values.Length) Array.Resize(ref _values, slot * 2 + 1);
            _values[slot] = value;
        }
    }

    public static int Reserve() => Interlocked.Increment(ref reserved) - 1;
}
