namespace Gorlux.Debugging;

/// <summary>What a screen may ask about the version of the configuration as a whole.</summary>
public interface DebugSceneInterface
{
    bool isUse { get; set; }
    bool hasNewVersion { get; }
    string currentVersion { get; }

    /// <summary>Answers whether a newer version is still to be had.</summary>
    void UpdateNode(Action<bool> callback);
}
