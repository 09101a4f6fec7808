/*
 * Compares the label's text with that of the frame before, after the frame's other work, and plays
 * the clip when they differ.
 */
namespace Gorlux.Screens;

/// <summary>Makes a counter jump whenever its number changes.</summary>
public sealed class CounterPop : Component
{
    public Label number = null!;
    public ClipPlayer pop = null!;

    private string? _seen;

    /// <summary>
    /// Forgetting the text makes the first frame after enabling only record it, so reopening causes
    /// no jump.
    /// </summary>
    protected override void OnEnable() => _seen = null;

    protected override void OnAfterFrame()
    {
        if (_seen is not null && _seen != number.Text) pop.PlayInRealTime(forward: true);
        _seen = number.Text;
    }
}
