namespace Gorlux.Bake.Sound;

/// <summary>How the level of one layer moves. It always starts and ends at zero.</summary>
internal sealed class Envelope(Line line)
{
    private const float ShortestFade = 0.0005f;

    private readonly float _length = line.Number("length", 0);
    private readonly float _attack = line.Number("attack", 0.001f, least: ShortestFade);
    private readonly float _hold = line.Number("hold", 0);
    private readonly float _decay = line.Number("decay", 0);
    private readonly float _release = line.Number("release", 0.01f, least: ShortestFade);
    private readonly Curve? _flutter = line.Curve("flutter");
    private readonly float _depth = line.Number("depth", 0.7f, most: 1);

    /// <summary>The layer's own length if it has one, else the note's, else as long as it takes to die away.</summary>
    public float SecondsOf(Note note) =>
        _length > 0 ? _length
        : note.Length > 0 ? note.Length + _release
        : _decay > 0 ? _attack + _hold + _decay
        : throw line.Fault($"\"{line.Verb}\" needs \"length\" or \"decay\".");

    public void Apply(float[] signal)
    {
        var length = Signal.Seconds(signal.Length);
        var fall = _decay > 0 ? Signal.Decayed(Signal.Seconds(1), _decay) : 1;
        var (left, turns, step) = (1f, 0d, 0f);
        for (var i = 0; i < signal.Length; i++)
        {
            var time = Signal.Seconds(i);
            if (time > _attack + _hold) left = left * fall + Signal.Dust;
            signal[i] *= left * Fade(time / _attack) * Fade((length - time) / _release);
            if (_flutter is null) continue;

            if (i % Signal.ControlSamples == 0) step = _flutter.At(time, length) / Signal.Rate;
            turns += step;
            signal[i] *= 1 - _depth * Math.Abs(SineTable.At(turns / 2));
        }
    }

    /// <summary>A quarter of a sine, so that a release under an attack keeps the power level.</summary>
    private static float Fade(float share) => share >= 1 ? 1 : SineTable.At(share / 4);
}
