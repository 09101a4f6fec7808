namespace Gorlux.Level;

/// <summary>
/// Gives a pooled pickup back when the player has missed it; otherwise each miss would grow the pool.
/// </summary>
public sealed class LeftBehind : Component
{
    private const float Margin = 60;

    protected override void OnFrame()
    {
        if (Camera.Main is { } camera && Owner.Position.X < camera.View.Min.X - Margin) Owner.SetActive(false);
    }
}
