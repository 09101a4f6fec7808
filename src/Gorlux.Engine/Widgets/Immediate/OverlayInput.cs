namespace Gorlux.Engine.Widgets;

/// <summary>
/// What the overlay remembers between frames: where its controls were, and what the player did to them.
/// </summary>
internal sealed class OverlayInput
{
    private readonly List<Rect> _controls = [];
    private readonly List<(Vector2 Down, Vector2 Up)> _clicks = [];
    private bool _clickWasTaken;

    /// <summary>Where the mouse went down on a control, while it is held. All points are on the screen.</summary>
    public Vector2? Held { get; private set; }

    /// <summary>Where it last went down, if that was on a control.</summary>
    public Vector2? Focus { get; private set; }

    /// <summary>Where a held mouse was before this frame's moves.</summary>
    public Vector2 Before { get; private set; }

    public Vector2 Now { get; private set; }

    public bool Covers(Vector2 point)
    {
        foreach (var control in _controls)
        {
            if (control.Contains(point)) return true;
        }

        return false;
    }

    public void Read(InputQueue input)
    {
        // A button answers once a frame, so quick clicks wait their turn for as long as they are being taken.
        if (!_clickWasTaken) _clicks.Clear();
        _clickWasTaken = false;
        (Before, Now) = (Now, input.PointerPosition);
        foreach (var happened in input.Events)
        {
            if (happened is { What: InputEvent.Kind.PointerDown, Finger: 0 })
            {
                Focus = Held = Covers(happened.Point) ? happened.Point : null;
                Before = happened.Point;
            }
            else if (happened is { What: InputEvent.Kind.PointerUp, Finger: 0 } && Held is { } down)
            {
                _clicks.Add((down, happened.Point));
                Held = null;
            }
        }
    }

    public void ForgetControls() => _controls.Clear();

    public void AddControl(Rect area) => _controls.Add(area);

    public bool TakeClick(Rect area)
    {
        for (var i = 0; i < _clicks.Count; i++)
        {
            if (!area.Contains(_clicks[i].Down) || !area.Contains(_clicks[i].Up)) continue;

            _clicks.RemoveAt(i);
            return _clickWasTaken = true;
        }

        return false;
    }
}
