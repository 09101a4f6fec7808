namespace Gorlux.Core;

public static class ProjectUpgrader
{
    /// <summary>The whole texture, pivoted at its centre.</summary>
    public static Sprite ToSprite(this Texture texture) => Sprite.Of(texture);
}
