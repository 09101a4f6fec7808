using Gorlux.Race;

namespace Gorlux.Content.Race;

/// <summary>The pilot's picture, with the clips that dress him. The race and the garage both show it.</summary>
public static class PilotFigure
{
    /// <summary>Between the far and the near side of his vehicle.</summary>
    public const int Order = 20;

    /// <summary>From his soles to where he sits.</summary>
    public const float HipHeight = 32 / Sprite.PixelsPerUnit;

    /// <summary>He stands with his feet on the figure's root, whose first clip player holds his skins.</summary>
    public static Figure Build(SceneObject parent, string layer = Depth.Car, int order = Order, Xy at = default)
    {
        var bob = parent.Figure("pilot/pilot", layer, order, at);
        bob.Root.Clip(Skins.Hat).Levels(bob, "hat");
        bob.Root.Clip(Skins.Jacket).Levels(bob, "torso", "arm-far", "sleeve");
        bob.Root.Clip(Skins.Belt).Levels(bob, "belt");
        bob.Root.Clip(Skins.Pants).Levels(bob, "hips", "thigh-far", "shin-far", "thigh-near", "shin-near");
        bob.Root.Clip(Skins.Shoes).Levels(bob, "shoe-far", "shoe-near");
        bob.Root.Clip(Skins.Gun).Levels(bob, "gun");
        bob["flash"].Hidden();
        return bob;
    }
}
