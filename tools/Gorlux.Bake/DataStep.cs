namespace Gorlux.Bake;

/// <summary>Copies <c>assets/data</c> as it is.</summary>
internal static class DataStep
{
    public static void Run(BakeJob job)
    {
        foreach (var file in job.Files("assets/data"))
        {
            var name = SourceFiles.NameOf(file, Path.Combine(job.Root, "assets"));
            job.Make(name, [file], output => File.WriteAllBytes(output(name), File.ReadAllBytes(file)));
        }
    }
}
