namespace Gorlux.Content.Building;

/// <summary>The chores of building a scene or a template, so that it reads like its picture.</summary>
public static class SceneKit
{
    public static SceneObject Root(string name, Xy at = default) => new(name) { LocalPosition = at };

    /// <summary>The scene's camera; <paramref name="size"/> is half the height of its view.</summary>
    public static Camera MainCamera(Rgba background, float size = 30, Xy at = default) =>
        Root("Main Camera", at).Add(new Camera { Size = size, Background = background });

    public static SceneObject Child(this SceneObject parent, string name, Xy at = default) =>
        new(name, parent) { LocalPosition = at };

    /// <summary>A child that shows one sprite, named after it.</summary>
    public static SpriteRenderer Sprite(
        this SceneObject parent, string sprite, string layer = Depth.Default, int order = 0, Xy at = default) =>
        parent.Child(Path.GetFileName(sprite), at).Show(sprite, layer, order);

    /// <summary>Shows a sprite on the object itself.</summary>
    public static SpriteRenderer Show(
        this SceneObject owner, string sprite, string layer = Depth.Default, int order = 0) =>
        owner.Add(new SpriteRenderer { Sprite = ResourceStore.Sprite(sprite), SortingLayer = layer, Order = order });

    /// <summary>A child that holds the parts of a drawing.</summary>
    public static Figure Figure(
        this SceneObject parent, string drawing, string layer = Depth.Default, int order = 0, Xy at = default) =>
        Building.Figure.InWorld(parent.Child(Path.GetFileName(drawing), at), drawing, layer, order);

    public static ParticleEmitter Particles(
        this SceneObject parent, ParticleStyle style, int order = 0, Xy at = default, string layer = Depth.Particles) =>
        parent.Child("Particles", at).Add(new ParticleEmitter { Style = style, SortingLayer = layer, Order = order });

    /// <summary>Flips the object's sprite through the looks of that name.</summary>
    public static FrameAnimator Flicker(this SceneObject owner, string looks, float framesPerSecond) =>
        owner.Add(new FrameAnimator { Clips = { new FrameClip(looks, ResourceStore.Looks(looks), framesPerSecond) } });

    public static SceneObject Hidden(this SceneObject target)
    {
        target.SetActive(false);
        return target;
    }

    /// <summary>Switches off the component's object.</summary>
    public static T Hidden<T>(this T component) where T : Component
    {
        component.Owner.SetActive(false);
        return component;
    }

    public static SceneObject Scaled(this SceneObject target, float scale)
    {
        target.LocalScale = new Vector2(scale);
        return target;
    }

    public static SceneObject Turned(this SceneObject target, float degrees)
    {
        target.LocalRotation = degrees;
        return target;
    }
}
