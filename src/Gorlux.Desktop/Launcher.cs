using Gorlux.Content;
using Gorlux.Core;
using Gorlux.Desktop.Services;
using Gorlux.Localization;

namespace Gorlux.Desktop;

/// <summary>
/// Puts a game together. It touches no graphics: the window and the windowless driver both start here.
/// </summary>
public sealed class Launcher(LaunchOptions options, BakedAssets assets)
{
    public TimeProvider Time { get; init; } = TimeProvider.System;
    public ISpeakers? Speakers { get; init; }
    public IPlatform? Platform { get; init; }
    public Action<LogEntry>? OnLog { get; init; }

    /// <summary>Has the last word on the catalog.</summary>
    public Action<Catalog>? ChangeCatalog { get; init; }

    /// <summary>Has the last word on what the game gets from outside.</summary>
    public Func<HostSetup, HostSetup>? ChangeHost { get; init; }

    /// <summary>Starts a game on this thread. Its first scene loads at the end of its first frame.</summary>
    public Stage Start()
    {
        var catalog = GameCatalog.Create();
        ChangeCatalog?.Invoke(catalog);
        var scene = FirstScene(catalog);

        var host = new HostSetup
        {
            DataFolder = options.DataFolder,
            Assets = assets,
            Time = Time,
            Seed = options.Seed,
            PixelWidth = options.WindowSize.Width,
            Speakers = Speakers,
            Platform = Platform,
            OnLog = OnLog,
        }.WithDesktopServices();
        var stage = new Stage(catalog, ChangeHost?.Invoke(host) ?? host);
        LanguageSelector.Instance.language = options.Dictionary;
        SceneRescue.Watch();
        SceneLoader.Load(scene);
        return stage;
    }

    private string FirstScene(Catalog catalog)
    {
        var scene = options.Scene ?? catalog.Scenes.GetAt(0).Key;
        return catalog.Scenes.ContainsKey(scene)
            ? scene
            : throw new LaunchException(
                $"There is no scene named \"{scene}\". The scenes are: {string.Join(", ", catalog.Scenes.Keys)}.");
    }
}
