namespace Gorlux.Bake.Sound;

/// <summary>The raw sources of sound.</summary>
internal static class Waves
{
    private const float BrownHertz = 120;

    /// <summary>In turns for each sample. Anything quicker would fold back as a lower note.</summary>
    private const float HighestStep = 0.5f;

    /// <summary>Makes a sample for each frequency that it is given.</summary>
    public delegate float[] Wave(float[] hertz, Random dice);

    public static Wave Read(Line line) => line.Verb switch
    {
        "sine" => Sine(line.Curve("fm") ?? Curve.Constant(0), line.Number("fmratio", 1)),
        "saw" => (hertz, dice) => Cycle(hertz, dice.NextSingle(), Saw),
        "pulse" => Pulse(line.Number("width", 0.5f, most: 1)),
        "partials" => Partials([.. (line.Text("of") ?? "1").Split(',').Select(line.Parse)], line.Number("damp", 0)),
        "string" => new PluckedString(line).Render,
        "white" => White,
        "pink" => Pink,
        "brown" => Brown,
        _ => throw line.Fault($"\"{line.Verb}\" is neither a wave nor a treatment."),
    };

    /// <param name="shape">Is given the phase and its step, both in turns.</param>
    private static float[] Cycle(float[] hertz, double phase, Func<float, float, float> shape)
    {
        var signal = new float[hertz.Length];
        for (var i = 0; i < signal.Length; i++)
        {
            var step = hertz[i] / Signal.Rate;
            signal[i] = step < HighestStep ? shape((float)phase, step) : 0;
            phase += step;
            phase -= Math.Floor(phase);
        }

        return signal;
    }

    private static Wave Sine(Curve depth, float ratio) => (hertz, _) =>
    {
        var signal = new float[hertz.Length];
        var (turns, swing, length) = (0d, 0f, Signal.Seconds(signal.Length));
        for (var i = 0; i < signal.Length; i++)
        {
            if (i % Signal.ControlSamples == 0) swing = depth.At(Signal.Seconds(i), length) / MathF.Tau;
            signal[i] = SineTable.At(turns + swing * SineTable.At(turns * ratio));
            turns += hertz[i] / Signal.Rate;
        }

        return signal;
    };

    /// <summary>The drop is rounded over the two samples next to it, which keeps aliasing out.</summary>
    private static float Saw(float phase, float step)
    {
        var after = Math.Max(0, 1 - phase / step);
        var before = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }

    private static Wave Pulse(float width) => (hertz, _) =>
        Cycle(hertz, 0, (phase, step) => Saw(phase, step) - Saw(phase + width - MathF.Floor(phase + width), step));

    /// <summary>Sines at any ratios, each weaker than the one before and, with damping, sooner gone.</summary>
    private static Wave Partials(float[] ratios, float damping) => (hertz, dice) =>
    {
        var signal = new float[hertz.Length];
        foreach (var (index, ratio) in ratios.Index())
        {
            var level = 1 / (1 + index / 2f);
            var fall = Signal.Gain(-damping * index / Signal.Rate);
            var turns = dice.NextDouble();
            for (var i = 0; i < signal.Length; i++)
            {
                var step = hertz[i] * ratio / Signal.Rate;
                if (step < HighestStep) signal[i] += SineTable.At(turns) * level;
                (turns, level) = (turns + step, level * fall + Signal.Dust);
            }
        }

        return signal;
    };

    private static float[] White(float[] hertz, Random dice) => Array.ConvertAll(hertz, _ => dice.Sway());

    /// <summary>Three leaky sums, each quicker than the last, come close to 3 dB less for each octave.</summary>
    private static float[] Pink(float[] hertz, Random dice)
    {
        float slow = 0, middle = 0, quick = 0;
        return Array.ConvertAll(White(hertz, dice), white =>
        {
            slow = 0.99f * slow + 0.1f * white;
            middle = 0.95f * middle + 0.3f * white;
            quick = 0.5f * quick + white;
            return slow + middle + quick + 0.18f * white;
        });
    }

    private static float[] Brown(float[] hertz, Random dice)
    {
        var signal = White(hertz, dice);
        Filter.Mix(signal, BrownHertz, q: 1, low: 0, band: 1, high: 0);
        return signal;
    }
}
