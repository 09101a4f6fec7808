namespace Gorlux.Bake.Sound;

/// <summary>Each turns a signal into its reverberation alone.</summary>
internal static class Reverb
{
    private const float LowestHertz = 220, HighestHertz = 4200;
    private const float Diffusion = 0.65f;
    private const float WallBrightness = 0.7f;
    private const int SideOffset = 46;
    private const int Coils = 5, CoilSamples = 4;
    private const float SpringDecay = 1.6f;

    // Lengths in samples. They are primes, so that their echoes do not pile up.
    private static readonly int[] Diffusers = [113, 163, 277, 401];
    private static readonly int[] Walls = [859, 1021, 1213, 1427, 1609, 1847, 2081, 2333];
    private static readonly int[] Springs = [1187, 1693];

    /// <summary>Delays that all feed one another. Each side hears a slightly different room.</summary>
    public static void Room(float[] signal, float decay, int side)
    {
        Narrow(signal);
        var diffusers = Array.ConvertAll(Diffusers, length => new DelayLine(length + side * SideOffset));
        var walls = Array.ConvertAll(Walls, length => new DelayLine(length + side * SideOffset));
        var kept = Array.ConvertAll(Walls, length => Signal.Decayed(Signal.Seconds(length), decay));
        var echoes = new float[Walls.Length];
        for (var i = 0; i < signal.Length; i++)
        {
            var input = signal[i];
            foreach (var diffuser in diffusers) input = diffuser.AllPass(input, Diffusion);

            var sum = 0f;
            for (var w = 0; w < walls.Length; w++)
                sum += echoes[w] += (walls[w].Oldest * kept[w] - echoes[w]) * WallBrightness;

            // Taking twice the mean from each mixes them all, and neither adds energy nor loses any.
            var shared = 2 * sum / walls.Length;
            for (var w = 0; w < walls.Length; w++) walls[w].Write(echoes[w] - shared + (w % 2 == 0 ? input : -input));
            signal[i] = shared;
        }
    }

    /// <summary>A guitar amplifier's tank: highs travel slower along the coils, so each echo is a chirp.</summary>
    public static void Spring(float[] signal)
    {
        Narrow(signal);
        float[] dry = [.. signal];
        Array.Clear(signal);
        foreach (var length in Springs)
        {
            var spring = new DelayLine(length);
            var coils = Enumerable.Range(0, Coils).Select(_ => new DelayLine(CoilSamples)).ToArray();
            var kept = Signal.Decayed(Signal.Seconds(length), SpringDecay);
            var loss = new Filter(HighestHertz);
            for (var i = 0; i < signal.Length; i++)
            {
                var echo = spring.Oldest;
                foreach (var coil in coils) echo = coil.AllPass(echo, Diffusion);
                echo = loss.Feed(echo);
                spring.Write(dry[i] - echo * kept);
                signal[i] += echo * (1 - kept * kept);
            }
        }
    }

    /// <summary>Reverberating lows are mud, and highs are hiss.</summary>
    private static void Narrow(float[] signal)
    {
        Filter.HighPass(signal, LowestHertz);
        Filter.LowPass(signal, HighestHertz);
    }
}
