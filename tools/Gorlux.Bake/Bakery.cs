using Gorlux.Bake.Atlases;
using Gorlux.Bake.Fonts;
using Gorlux.Bake.Sound;

namespace Gorlux.Bake;

/// <summary>The whole bake.</summary>
public static class Bakery
{
    /// <summary>In order: a step may read what those before it wrote, and does not run if one of them failed.</summary>
    private static readonly Action<BakeJob>[] Steps =
    [
        DataStep.Run,
        VersionsStep.Run,
        TypefaceStep.Run,
        ArtStep.Run,
        SoundStep.Run,
        PatternStep.Run,
    ];

    public static FaultList Run(string root)
    {
        using var job = new BakeJob(root);
        foreach (var step in Steps)
        {
            job.Faults.Catch(() => step(job));
            if (!job.Faults.IsEmpty) return job.Faults;
        }

        job.DeleteLeftovers();
        return job.Faults;
    }
}
