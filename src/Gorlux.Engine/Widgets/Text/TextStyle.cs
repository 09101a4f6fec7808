namespace Gorlux.Engine.Widgets;

/// <summary>How text is set. Lengths other than the font sizes are in ems, so that they shrink with the text.</summary>
public readonly record struct TextStyle(float FontSize)
{
    /// <summary>Text that does not fit shrinks as far as this; without it, it keeps its size.</summary>
    public float? SmallestSize { get; init; }

    /// <summary>One of the <see cref="Anchors"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchors.Centre;

    public bool Wraps { get; init; } = true;

    /// <summary>Wrapped lines are made about equally long, so that no word is left alone on the last.</summary>
    public bool EvensLines { get; init; }

    /// <summary>Times the typeface's own line height.</summary>
    public float LineSpacing { get; init; } = 1;

    public float Outline { get; init; }

    /// <summary>How far its shadow falls below it.</summary>
    public float Shadow { get; init; }

    /// <summary>The colour of the outline and of the shadow.</summary>
    public Rgba Ink { get; init; } = Rgba.Black;
}
