using Gorlux.Level;

namespace Gorlux.Content.Patterns;

/// <summary>The chores of making authoring objects that the exporter understands.</summary>
internal static class Authoring
{
    public static SceneObject Part(this SceneObject root, ObjectType.Type kind, string name, Xy at) =>
        root.Child(name, at).Add(new ObjectType { objectType = kind }).Owner;

    public static SpriteRenderer Decor(
        this SceneObject root, string sprite, Xy at, int order, string layer = Depth.Decor) =>
        root.Part(ObjectType.Type.Sprite, "Decor", at).Picture(sprite, layer, order);

    /// <summary>Shows the sprite as a member of its folder's collection, which is how a record can name it.</summary>
    public static SpriteRenderer Picture(
        this SceneObject part, string sprite, string layer = Depth.Default, int order = 0)
    {
        var slash = sprite.LastIndexOf('/');
        var shown = part.Show(sprite, layer, order);
        shown.Collection = ResourceStore.Collection(sprite[..slash])!;
        shown.SpriteId = shown.Collection.IdOf(sprite[(slash + 1)..]);
        return shown;
    }

    /// <summary>Something to drive or walk on, which nothing breaks or moves.</summary>
    public static SceneObject Construction(this SceneObject root, string sprite, Xy at, Collider shape)
    {
        var part = root.Part(ObjectType.Type.Object, "Construction", at);
        part.Layer = Layers.Constructions;
        part.Add(new RigidBody { Kind = BodyKind.Kinematic });
        part.Add(shape);
        return part.Picture(sprite, order: -2).Owner;
    }
}
