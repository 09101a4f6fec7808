using Gorlux.Core;
using Gorlux.Debugging;

namespace Gorlux.Bake;

/// <summary>
/// Lists the XML files of <c>assets/data</c> with the times at which they were last changed, for the developers' screen
/// that compares them with those on the configuration server.
/// </summary>
internal static class VersionsStep
{
    private const string Name = $"data/{DebugConfig.ResourceName}.txt";

    public static void Run(BakeJob job)
    {
        var files = job.Files("assets/data");
        job.Make(Name, [.. files, .. job.Files("src/Gorlux.Gameplay/Debugging/Versions")], output =>
            File.WriteAllText(output(Name), XML.Serialize(DebugConfig.CreateDebugVersions(files))));
    }
}
