namespace Gorlux.Playtest;

/// <summary>Finds widgets by name, and the point at which a finger would reach them.</summary>
internal static class WidgetSearch
{
    /// <summary>Where to try on each axis, as a share of the size from the middle.</summary>
    private static readonly float[] Tries = [0, -0.2f, 0.2f, -0.4f, 0.4f];

    /// <summary>
    /// Shown or not. In "Pause/Resume" the last name is the widget's, and the others lie anywhere above it.
    /// </summary>
    public static List<SceneObject> Named(string path)
    {
        var names = path.Split('/');
        return
        [
            .. Scenery.FindAll<WidgetRect>(inactiveToo: true).Select(area => area.Owner)
                .Where(widget => widget.Name == names[^1] && LiesUnder(widget.Parent, names.AsSpan(..^1))),
        ];
    }

    /// <summary>
    /// The one that a player would take to be meant: the only one shown, or else the only one in reach.
    /// </summary>
    public static SceneObject Single(string path)
    {
        var all = Named(path);
        var shown = all.FindAll(widget => widget.IsActive);
        var inReach = shown.FindAll(widget => PointOn(widget) is not null);
        return (inReach.Count > 0 ? inReach : shown) switch
        {
            [var only] => only,
            [] when all.Count > 0 => throw new PlaytestException($"\"{path}\" is hidden: {string.Join(", ", all)}."),
            [] => throw new PlaytestException($"There is no widget \"{path}\" in \"{SceneLoader.Current}\"."),
            var many => throw new PlaytestException($"\"{path}\" is ambiguous: {string.Join(", ", many)}."),
        };
    }

    /// <summary>A point of the screen where the pointer meets the widget; the middle, if that will do.</summary>
    public static Vector2? PointOn(SceneObject widget)
    {
        if (!widget.IsActive || widget.Find<WidgetRect>()?.ScreenBounds is not { } area) return null;

        return Tries.SelectMany(_ => Tries, (x, y) => (Vector2?)(area.Centre + area.Size * new Vector2(x, y)))
            .FirstOrDefault(point => Meets(widget, point!.Value));
    }

    public static Vector2 PointOrFail(SceneObject widget)
    {
        if (PointOn(widget) is { } point) return point;
        if (!widget.IsActive) throw new PlaytestException($"{widget} is hidden.");

        var middle = widget.Get<WidgetRect>().ScreenBounds.Centre;
        throw new PlaytestException(
            !Screen.Bounds.Contains(middle) ? $"{widget} is off the screen, at {middle}."
            : HitTest.At(middle) is { } cover && !widget.IsWithin(cover) ? $"{widget} is covered by {cover}."
            : $"{widget} does not take the pointer.");
    }

    private static bool Meets(SceneObject widget, Vector2 point) =>
        widget.Find<IPressReceiver>() is not null
            ? HitTest.ReceiverAt<IPressReceiver>(point) == widget
            : HitTest.At(point)?.IsWithin(widget) == true;

    private static bool LiesUnder(SceneObject? above, ReadOnlySpan<string> names) =>
        names.IsEmpty || (above is not null && LiesUnder(above.Parent, above.Name == names[^1] ? names[..^1] : names));
}
