namespace Gorlux.Playtest;

/// <summary>A monkey's moves with the mouse and the keys. Each returns what it did.</summary>
internal sealed class MonkeyHands(GameDriver game, Random dice, Coverage coverage)
{
    private const int LongestDrag = 20, MostNotches = 5;

    /// <summary>Esc is a move of its own, and F12 leads to the developers' scenes, which owe no way back.</summary>
    private static readonly Key[] Keys = [.. Enum.GetValues<Key>().Except([Key.Escape, Key.F12])];

    private readonly HashSet<Key> _heldKeys = [];

    public string Click()
    {
        var (point, name) = Aim();
        game.Click(point);
        return $"clicked {name}";
    }

    /// <summary>Within one frame, as after a hitch, or a few frames apart.</summary>
    public string DoubleClick()
    {
        var (point, name) = Aim();
        Queue(point);
        game.Step(dice.Next(2) * dice.Next(1, 10));
        Queue(point);
        game.Step();
        return $"double-clicked {name}";
    }

    public string ClickTwoAtOnce()
    {
        var (first, second) = (Aim(), Aim());
        Queue(first.Point);
        Queue(second.Point);
        game.Step();
        return $"clicked {first.Name} and {second.Name} at once";
    }

    public string ClickWithEscape()
    {
        var (point, name) = Aim();
        Queue(point);
        game.Step(dice.Next(3));
        game.Tap(Key.Escape);
        return $"clicked {name} with Esc";
    }

    public string ClickAnywhere()
    {
        var point = Anywhere();
        game.Click(point);
        return $"clicked at {point:F0}";
    }

    public string Drag()
    {
        var (point, name) = dice.Next(2) == 0 ? Aim() : (Anywhere(), "anywhere");
        game.Drag(point, Anywhere(), dice.Next(1, LongestDrag));
        return $"dragged from {name}";
    }

    /// <summary>The button then stays down through the moves that follow.</summary>
    public string PressOrRelease()
    {
        if (Pointer.IsHeld)
        {
            game.Release();
            return "released";
        }

        var (point, name) = Aim();
        game.Press(point);
        return $"held {name}";
    }

    public string Scroll()
    {
        game.Hover(Anywhere());
        game.Scroll(dice.Next(-MostNotches, MostNotches + 1));
        return "scrolled";
    }

    public string HoldOrReleaseKey()
    {
        var key = Keys[dice.Next(Keys.Length)];
        var goesDown = !_heldKeys.Remove(key) && _heldKeys.Add(key);
        if (goesDown) game.Press(key);
        else game.Release(key);
        return $"{key} {(goesDown ? "down" : "up")}";
    }

    public string Escape()
    {
        game.Tap(Key.Escape);
        return "Esc";
    }

    public void LetGo()
    {
        if (Pointer.IsHeld) game.Release();
        foreach (var key in Keys.Where(_heldKeys.Remove)) game.Release(key);
    }

    private Vector2 Anywhere() => Screen.Size * new Vector2(dice.NextSingle(), dice.NextSingle());

    /// <summary>Something that can be pressed and is in reach, if there is any.</summary>
    private (Vector2 Point, string Name) Aim()
    {
        var widgets = Scenery.FindAll<IPressReceiver>().Select(receiver => ((Component)receiver).Owner).ToArray();
        dice.Shuffle(widgets);
        foreach (var widget in widgets)
        {
            if (WidgetSearch.PointOn(widget) is not { } point) continue;

            coverage.NotePress(widget);
            return (point, $"{widget.Parent?.Name}/{widget.Name}");
        }

        return (Anywhere(), "nothing");
    }

    private void Queue(Vector2 click)
    {
        game.Stage.Input.Add(InputEvent.Down(click));
        game.Stage.Input.Add(InputEvent.Up(click));
    }
}
