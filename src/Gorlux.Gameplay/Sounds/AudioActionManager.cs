namespace Gorlux.Sounds;

/// <summary>The sound table: what each action plays. An action that is not in it plays nothing.</summary>
public sealed class AudioActionManager
{
    public const string ResourceName = "Audio/AudioActionManager";

    private static readonly GameLocal<AudioActionManager> Loaded =
        new(() => ResourceStore.Settings<AudioActionManager>(ResourceName) ?? new());

    private readonly Dictionary<Audio.Action, AudioAction?> _records = [];

    public static AudioActionManager Instance => Loaded.Value;

    public AudioAction? this[Audio.Action action]
    {
        get => _records.GetValueOrDefault(action);
        set => _records[action] = value;
    }
}
