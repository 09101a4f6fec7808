namespace Gorlux.Engine.Rendering;

/// <summary>Something whose sprite a clip can set.</summary>
public interface IPictured
{
    Sprite? Sprite { get; set; }
}
