namespace Gorlux.Bake.Sound;

/// <summary>Remembers the latest samples.</summary>
internal sealed class DelayLine(int length)
{
    private readonly float[] _samples = new float[length];
    private int _next;

    /// <summary>What was written a whole length ago.</summary>
    public float Oldest => _samples[_next];

    public void Write(float sample)
    {
        _samples[_next] = sample + Signal.Dust;
        if (++_next == _samples.Length) _next = 0;
    }

    /// <summary>Smears the sound in time and leaves its spectrum alone.</summary>
    public float AllPass(float sample, float feedback)
    {
        var delayed = Oldest;
        var fed = sample - feedback * delayed;
        Write(fed);
        return delayed + feedback * fed;
    }
}
