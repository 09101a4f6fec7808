using Gorlux.Desktop;

namespace Gorlux.Playtest;

/// <summary>Takes the pictures of one area.</summary>
public sealed class Tour(Photographer photographer, string folder, string area, PixelSize usualSize)
{
    private readonly HashSet<string> _stops = [];

    /// <summary>The scenes that were loaded when a picture was taken.</summary>
    public HashSet<string> ScenesSeen { get; } = [];

    /// <summary>Saves the running game's latest frame as <c>area-name.png</c>.</summary>
    /// <param name="size">In place of the size that the tour was asked for.</param>
    public void Stop(string name, PixelSize? size = null)
    {
        if (!_stops.Add(name)) throw new PlaytestException($"There are two stops named \"{name}\".");

        var path = Path.Combine(folder, $"{area}-{name}.png");
        photographer.Save(path, size ?? usualSize);
        Console.WriteLine(path);
        ScenesSeen.UnionWith(SceneLoader.Loaded);
        if (Stage.Current.Picture.Batches.IsEmpty) throw new PlaytestException($"Nothing is drawn at \"{name}\".");
    }
}
