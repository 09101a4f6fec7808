namespace Gorlux.Bake.Sound;

/// <summary>A sine that is looked up: several times quicker than the exact one, and wrong by under -100 dB.</summary>
internal static class SineTable
{
    private const int Size = 1024;

    private static readonly float[] Values =
        [.. Enumerable.Range(0, Size + 1).Select(i => MathF.Sin(MathF.Tau * i / Size))];

    public static float At(double turns)
    {
        var below = Math.Floor(turns * Size);
        var i = (int)(double.ConvertToIntegerNative<long>(below) & (Size - 1));
        return Values[i] + (Values[i + 1] - Values[i]) * (float)(turns * Size - below);
    }
}
