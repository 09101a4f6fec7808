using System.Globalization;

namespace Gorlux.Playtest;

/// <summary>A stretch's figures, as the meter printed them: "-20.1 LUFS" and "-3.4 dBFS".</summary>
internal sealed record Loudness(string Integrated, string TruePeak)
{
    public double Lufs => Number(Integrated);
    public double PeakDb => Number(TruePeak);

    /// <summary>Silence is minus infinity.</summary>
    private static double Number(string figure) =>
        figure.StartsWith("-inf", StringComparison.Ordinal)
            ? double.NegativeInfinity
            : double.Parse(figure.Split(' ')[0], CultureInfo.InvariantCulture);
}
