namespace Gorlux.Engine.Input;

/// <summary>Takes the host's events at any time and hands them to the next frame, all of them and in order.</summary>
public sealed class InputQueue
{
    private readonly List<InputEvent> _waiting = [];

    internal List<InputEvent> Events { get; } = [];
    internal List<Touch> Touches { get; } = [];
    internal HashSet<Key> HeldKeys { get; } = [];

    /// <summary>Off the screen until the mouse has been seen.</summary>
    internal Vector2 PointerPosition { get; private set; } = -Vector2.One;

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
                if (Apply(input)) Events.Add(input);
            }

            _waiting.Clear();
        }
    }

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

        for (var i = 0; i < Touches.Count; i++)
        {
            var touch = Touches[i];
            if (touch.Finger != input.Finger || touch.Ended) continue;

            Touches[i] = touch with
            {
                Position = input.Point,
                Movement = touch.Movement + input.Point - touch.Position,
                Ended = input.What == InputEvent.Kind.PointerUp,
            };
            return input.What != InputEvent.Kind.PointerDown;
        }

        if (input.What == InputEvent.Kind.PointerDown)
        {
            Touches.Add(new Touch(input.Finger, input.Point, Vector2.Zero, Began: true, Ended: false));
        }

        return input.What != InputEvent.Kind.PointerUp;
    }
}
