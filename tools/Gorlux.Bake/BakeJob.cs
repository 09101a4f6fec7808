using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Gorlux.Bake;

/// <summary>One run of the bake: finds sources, skips what is up to date, and knows which outputs are wanted.</summary>
public sealed class BakeJob : IDisposable
{
    private readonly ConcurrentBag<string> _wanted = [];
    private readonly StampFolder _stamps;

    public BakeJob(string root)
    {
        Root = Path.GetFullPath(root);
        Output = Path.Combine(Root, "artifacts", "baked");
        _stamps = new StampFolder(Output + "-stamps");
    }

    /// <summary>The top of the repository.</summary>
    public string Root { get; }

    /// <summary>The baked folder.</summary>
    public string Output { get; }

    public FaultList Faults { get; } = new();

    /// <summary>The files at or under some paths from <see cref="Root"/>, in a fixed order.</summary>
    public string[] Files(params string[] paths) =>
        [.. paths.SelectMany(path => SourceFiles.At(Path.GetFullPath(path, Root)))];

    /// <summary>
    /// Runs <paramref name="make"/> unless its inputs are as they were and its outputs are still there. Several
    /// threads may call this at once.
    /// </summary>
    /// <param name="unit">Any name that is unique in the bake.</param>
    /// <param name="inputs">
    /// All files that the result depends on. That includes the step's own source code: the compiled tool would not
    /// do, as it changes with every commit.
    /// </param>
    /// <param name="make">
    /// Is given a function that turns a name in the baked folder, such as <c>fonts/metrics.json</c>, into the path to
    /// write to.
    /// </param>
    public void Make(string unit, IEnumerable<string> inputs, Action<Func<string, string>> make)
    {
        var fingerprint = Fingerprint(inputs);
        var names = _stamps.Read(unit, fingerprint);
        if (names is null || !names.All(name => File.Exists(PathOf(name))))
        {
            var written = new ConcurrentBag<string>();
            _stamps.Erase(unit);
            make(name =>
            {
                written.Add(name);
                Directory.CreateDirectory(Path.GetDirectoryName(PathOf(name))!);
                return PathOf(name);
            });
            names = [.. written];
            if (Faults.IsEmpty) _stamps.Write(unit, fingerprint, names);
        }

        foreach (var name in names) _wanted.Add(PathOf(name));
    }

    /// <summary>Where a name in the baked folder lies.</summary>
    public string PathOf(string name) => Path.GetFullPath(name, Output);

    /// <summary>Deletes what no step asked for, such as the output of a source that is gone.</summary>
    public void DeleteLeftovers()
    {
        // Where the file system ignores case, a source renamed only in case is written into the old file.
        var names = OperatingSystem.IsLinux() ? StringComparer.Ordinal : StringComparer.OrdinalIgnoreCase;
        foreach (var file in SourceFiles.At(Output).Except(_wanted, names)) File.Delete(file);
    }

    public void Dispose() => _stamps.Dispose();

    private string Fingerprint(IEnumerable<string> files)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var file in files)
        {
            hash.AppendData(Encoding.UTF8.GetBytes(Path.GetRelativePath(Root, file) + '\0'));
            hash.AppendData(File.ReadAllBytes(file));
        }

        return Convert.ToHexString(hash.GetHashAndReset());
    }
}
