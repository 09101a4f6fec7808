namespace Gorlux.Core;

/// <summary>Marks a loading screen. While one shows, the screen that it hides is not there yet for the keys.</summary>
public sealed class LoadingCover : Component
{
    private static readonly GameLocal<int> Shown = new();

    public static bool IsUp => Shown.Value > 0;

    protected override void OnEnable() => Shown.Value++;

    protected override void OnDisable() => Shown.Value--;
}
