namespace Gorlux.Engine.Rendering;

/// <summary>Something whose colour a clip or a fade can set.</summary>
public interface ITinted
{
    Rgba Tint { get; set; }
}
