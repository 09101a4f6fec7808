namespace Gorlux.Engine.Rendering;

/// <summary>An orthographic view of the world, centred on its object. It does not turn.</summary>
public sealed class Camera : Component
{
    private static readonly GameLocal<LiveList<Camera>> Cameras = new(() => new());

    /// <summary>The live camera that was enabled first; the picture is drawn through it.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in Cameras.Value) return camera;
            return null;
        }
    }

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = Screen.Height / Sprite.PixelsPerUnit / 2;

    public Rgba Background { get; set; } = Rgba.Black;

    public float HalfWidth => Size * Screen.Aspect;

    /// <summary>The part of the world that it shows.</summary>
    public Rect View => Rect.Around(Owner.Position, new Vector2(HalfWidth, Size) * 2);

    private float Zoom => Screen.Height / (2 * Size);

    public Vector2 WorldToScreen(Vector2 point) => (point - Owner.Position) * Zoom + Screen.Size / 2;

    public Vector2 ScreenToWorld(Vector2 point) => (point - Screen.Size / 2) / Zoom + Owner.Position;

    /// <summary>From an object's own space to the screen.</summary>
    internal Matrix3x2 ToScreen(in Matrix3x2 toWorld) =>
        (toWorld * Zoom) with { Translation = WorldToScreen(toWorld.Translation) };

    protected override void OnEnable() => Cameras.Value.Add(this);
}
