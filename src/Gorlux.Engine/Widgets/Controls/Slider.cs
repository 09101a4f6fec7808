namespace Gorlux.Engine.Widgets;

/// <summary>A bar that shows a value. The player cannot move it.</summary>
public sealed class Slider : Widget
{
    /// <summary>Held within 0 and 1.</summary>
    public float Value
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    }

    /// <summary>Laid out at its full length, below the slider's object.</summary>
    public Picture? Fill { get; set; }

    /// <summary>A child that rides on the end of the fill.</summary>
    public SceneObject? Handle { get; set; }

    internal override void Prepare(ref Pen pen)
    {
        Fill?.FillAmount = Value;
        if (Handle is null) return;

        var track = Fill?.Area ?? Area;
        var end = track.Owner.ToWorldPoint(new Vector2(track.Bounds.Min.X + track.Size.X * Value, 0));
        Handle.LocalPosition = Handle.LocalPosition with { X = Owner.ToLocalPoint(end).X };
    }
}
