namespace Gorlux.Engine.Widgets;

/// <summary>
/// Draws the widgets at and below its object in the order of the tree. It is as large as the screen and centred on its
/// object. Canvases lie over each other by <see cref="Renderer.Order"/>; they do not nest.
/// </summary>
public sealed class Canvas : Renderer
{
    private static readonly GameLocal<LiveList<Canvas>> Live = new(() => new());

    /// <summary>The rectangle of every canvas in its own space.</summary>
    public static Rect Sheet => Rect.Around(Vector2.Zero, Screen.Size);

    /// <summary>It stands in the world and is seen through the camera, instead of lying on the screen.</summary>
    public bool IsInWorld { get; set; }

    public WidgetRect Area => Owner.Find<WidgetRect>() ?? Owner.Add(new WidgetRect { Size = Screen.Size });

    public override Rect Bounds => Sheet.Through(Owner.ToWorld);

    internal static LiveList<Canvas> All => Live.Value;

    internal override bool IsOverlay => !IsInWorld;

    /// <summary>
    /// Stands it in the world where the camera sees it just as it looks now. Once there, it stays put.
    /// </summary>
    public void MoveIntoWorld(Camera camera)
    {
        if (IsInWorld) return;

        IsInWorld = true;
        Owner.Position = camera.Owner.Position;
        Owner.LocalScale = new Vector2(2 * camera.Size / Screen.Height) / (Owner.Parent?.Scale ?? Vector2.One);
    }

    /// <summary>From the own space of one of its objects to the screen.</summary>
    internal Matrix3x2 ToScreen(SceneObject widget)
    {
        if (IsInWorld) return Camera.Main?.ToScreen(widget.ToWorld) ?? default;

        Matrix3x2.Invert(Owner.ToWorld, out var toSheet);
        return widget.ToWorld * toSheet * Matrix3x2.CreateTranslation(Screen.Size / 2);
    }

    internal override void Draw(DrawList list, Camera? camera)
    {
        Draw(list, Owner, new Pen());
        list.Clip = Screen.Bounds;
    }

    protected override void OnCreate() => Area.Size = Screen.Size;

    protected override void OnEnable()
    {
        base.OnEnable();
        All.Add(this);
    }

    private void Draw(DrawList list, SceneObject target, Pen pen)
    {
        // Counted loops, as a widget may add its rectangle on the way.
        var components = target.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Widget { IsLive: true } widget) widget.Prepare(ref pen);
        }

        for (var i = 0; i < components.Count && pen.Tint.A > 0; i++)
        {
            if (components[i] is not VisibleWidget { IsLive: true, Tint.A: > 0 } visible) continue;

            list.Clip = pen.Clip;
            visible.Draw(list, ToScreen(target) * Matrix3x2.CreateTranslation(pen.Shift), pen);
        }

        foreach (var child in target.ChildList)
        {
            if (child.IsActive) Draw(list, child, pen.ForChildren);
        }
    }
}
