namespace Gorlux.Engine.Input;

/// <summary>Takes the host's events at any time and hands them to the next frame, all of them and in order.</summary>
public sealed class InputQueue
{
    private readonly List<InputEvent> _waiting = [];

    /// <summary>Where each finger on the screen is now, whatever its touch shows yet.</summary>
    private readonly Dictionary<int, Vector2> _fingers = [];

    /// <summary>The fingers whose touch shows no more this frame; their later events wait with the first.</summary>
    private readonly HashSet<int> _fingersFull = [];

    /// <summary>Pointer events that the touches have yet to show, oldest first.</summary>
    private List<InputEvent> _forTouches = [], _forLaterTouches = [];

    internal List<InputEvent> Events { get; } = [];
    internal List<Touch> Touches { get; } = [];
    internal HashSet<Key> HeldKeys { get; } = [];

    /// <summary>Off the screen until the mouse has been seen.</summary>
    internal Vector2 PointerPosition { get; private set; } = -Vector2.One;

    internal bool IsPointerHeld => _fingers.Count > 0;

    public void Add(InputEvent input)
    {
        lock (_waiting) _waiting.Add(input);
    }

    internal void BeginFrame()
    {
        Events.Clear();
        Touches.RemoveAll(static touch => touch.Ended);
        for (var i = 0; i < Touches.Count; i++) Touches[i] = Touches[i] with { Began = false, Movement = default };

        lock (_waiting)
        {
            foreach (var input in _waiting)
            {
                if (!Apply(input)) continue;

                Events.Add(input);
                if (IsPointer(input)) _forTouches.Add(input);
            }

            _waiting.Clear();
        }

        ShowOnTouches();
    }

    private static bool IsPointer(InputEvent input) =>
        input.What is InputEvent.Kind.PointerDown or InputEvent.Kind.PointerMove or InputEvent.Kind.PointerUp;

    /// <summary>False for an event that says nothing new, such as a held key that repeats.</summary>
    private bool Apply(InputEvent input) => input.What switch
    {
        InputEvent.Kind.KeyDown => HeldKeys.Add(input.Key),
        InputEvent.Kind.KeyUp => HeldKeys.Remove(input.Key),
        InputEvent.Kind.Scroll or InputEvent.Kind.Character => true,
        _ => ApplyPointer(input),
    };

    private bool ApplyPointer(InputEvent input)
    {
        if (input.Finger == 0) PointerPosition = input.Point;

        switch (input.What)
        {
            case InputEvent.Kind.PointerDown: return _fingers.TryAdd(input.Finger, input.Point);
            case InputEvent.Kind.PointerUp: return _fingers.Remove(input.Finger);
        }

        if (_fingers.ContainsKey(input.Finger)) _fingers[input.Finger] = input.Point;
        return true;
    }

    internal Vector2? PlaceOf(int finger) => _fingers.TryGetValue(finger, out var at) ? at : null;

    /// <summary>
    /// A touch shows one step of its finger a frame, as a phone's do: a tap that was over within a frame still begins
    /// in one and ends in the next, and a press that follows a release begins a frame later. So whoever reads the
    /// touches as they begin, or only the first of them, misses no tap.
    /// </summary>
    private void ShowOnTouches()
    {
        _fingersFull.Clear();
        foreach (var input in _forTouches)
        {
            if (_fingersFull.Contains(input.Finger) || !ShowOnTouch(input))
            {
                _fingersFull.Add(input.Finger);
                _forLaterTouches.Add(input);
            }
        }

        _forTouches.Clear();
        (_forTouches, _forLaterTouches) = (_forLaterTouches, _forTouches);
    }

    /// <summary>False when the finger's touch has begun or ended in this frame already, and cannot show more.</summary>
    private bool ShowOnTouch(InputEvent input)
    {
        var (index, hasEnded) = (-1, false);
        for (var i = 0; i < Touches.Count; i++)
        {
            if (Touches[i].Finger != input.Finger) continue;

            if (Touches[i].Ended) hasEnded = true;
            else index = i;
        }

        if (input.What == InputEvent.Kind.PointerDown)
        {
            if (hasEnded) return false;

            Touches.Add(new Touch(input.Finger, input.Point, Vector2.Zero, Began: true, Ended: false));
            return true;
        }

        if (index < 0) return true;

        var touch = Touches[index];
        var isUp = input.What == InputEvent.Kind.PointerUp;
        if (isUp && touch.Began) return false;

        Touches[index] = touch with
        {
            Position = input.Point,
            Movement = touch.Movement + input.Point - touch.Position,
            Ended = isUp,
        };
        return true;
    }
}
