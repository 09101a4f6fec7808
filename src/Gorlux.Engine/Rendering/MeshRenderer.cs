/*
 * Draws its object's own mesh through the camera, in world space.
 */
namespace Gorlux.Engine.Rendering;

public sealed class MeshRenderer : Renderer, ITinted
{
    public Mesh Mesh { get; } = new();

    /// <summary>Without one the mesh is filled with its tint.</summary>
    public Texture? Texture { get; set; }

    public Rgba Tint { get; set; } = Rgba.White;

    public override Rect Bounds => Mesh.Bounds.Through(Owner.ToWorld);

    /// <summary>
    /// The painter passes over non-overlays when there is no camera, so it is not null here.
    /// </summary>
    internal override void Draw(DrawList list, Camera? camera) =>
        list.AddMesh(Texture ?? Texture.White, Mesh, camera!.ToScreen(Owner.ToWorld), Tint.Pack());
}
