namespace Gorlux.Desktop.Tests;

/// <summary>The screen of the <see cref="InputProbe"/>, which says twice a second how many frames had a picture.</summary>
internal sealed class PictureProbe : Component
{
    private const int FramesBetweenCounts = 30;

    public static void Build()
    {
        InputProbe.Build();
        new SceneObject("Counter").Add<PictureProbe>();
    }

    protected override void OnFrame()
    {
        if (Clock.Frame % FramesBetweenCounts == 0) Log.Info($"pictures {Clock.Pictures} of {Clock.Frame}");
    }
}
