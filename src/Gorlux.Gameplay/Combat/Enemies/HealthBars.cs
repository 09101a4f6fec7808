using Gorlux.Level;

namespace Gorlux.Combat;

/// <summary>Lends enemies the pool's bars, and finds the place over an enemy where one belongs.</summary>
internal static class HealthBars
{
    /// <summary>Null without a renderer to float over, and before the pool is ready.</summary>
    public static Bar? Take(Renderer? over, float scale)
    {
        if (over is null) return null;
        if (Pool.Animate(Pool.Name(Pool.Objects.Bar), over.Owner.Position)?.Get<Bar>() is not { } bar) return null;

        bar._Color = Rgba.Red;
        bar.MovePoint = over.Owner;
        bar.Distance = new Vector2(0, over.Bounds.Height);
        bar.Owner.LocalScale = new Vector2(scale);
        return bar;
    }

    public static void Return(Bar? bar)
    {
        if (!bar.Exists()) return;

        bar.Owner.LocalScale = Vector2.One;
        bar.Owner.SetActive(false);
    }

    public static Renderer[] RenderersOf(SceneObject enemy) =>
        enemy.FindAllBelow<SpriteRenderer>() is [_, ..] sprites
            ? [.. sprites]
            : [.. enemy.FindAllBelow<MeshRenderer>()];

    public static Renderer? Topmost(Renderer[] renderers) =>
        renderers.MaxBy(static renderer => renderer.Owner.Position.Y + renderer.Bounds.Height);
}
