namespace Gorlux.Gameplay.Tests.Core;

/// <summary>The real services and preloader, but empty main scenes, so that nothing else sets a state.</summary>
internal static class BareGame
{
    public const string EmptyScene = "Empty";

    public static DriverSetup Setup(Action? prepare = null, Action<Catalog>? change = null) => new()
    {
        Scene = EmptyScene,
        Prepare = prepare,
        ChangeCatalog = catalog =>
        {
            foreach (var name in (string[])[EmptyScene, "Menu", "Garage", "Trip"]) catalog.Scenes[name] = () => { };
            change?.Invoke(catalog);
        },
    };

    public static GameDriver Start(Action? prepare = null, Action<Catalog>? change = null) =>
        GameDriver.Start(Setup(prepare, change));

    /// <summary>With a sound table in which every action is one clip of its own name, ten seconds long.</summary>
    public static GameDriver StartWithSounds(Action<AudioActionManager>? change = null) => Start(change: catalog =>
        catalog.Settings[AudioActionManager.ResourceName] = () =>
        {
            var table = new AudioActionManager();
            foreach (var action in Enum.GetValues<Audio.Action>()[1..])
            {
                var name = action.ToString();
                var isMusic = name.Contains("Music", StringComparison.Ordinal) || action == Audio.Action.OnFortuneGame;
                table[action] = new AudioAction(Clip(name)) { isBackground = isMusic };
            }

            change?.Invoke(table);
            return table;
        });

    public static AudioActionClip Clip(string name, float seconds = 10) =>
        new() { clip = new SoundClip(name, "", SampleRate: 44100, Channels: 1, seconds) };

    public static string[] Heard(this GameDriver game) =>
        [.. game.Sounds.Audible.Select(sound => sound.Name).Order(StringComparer.Ordinal)];
}
