using System.Collections.Concurrent;

namespace Gorlux.Bake;

/// <summary>Gathers the faults of a run, so that one faulty file does not hide the next.</summary>
public sealed class FaultList
{
    private readonly ConcurrentBag<string> _lines = [];

    public bool IsEmpty => _lines.IsEmpty;

    public IEnumerable<string> Lines => _lines.Distinct().Order(StringComparer.Ordinal);

    public void Catch(Action work)
    {
        try
        {
            work();
        }
        catch (AssetException fault)
        {
            _lines.Add(fault.Line);
        }
    }

    /// <summary>Works on all sources in parallel. The results keep their order; a faulty source gives none.</summary>
    public List<TResult> Map<TSource, TResult>(IReadOnlyList<TSource> sources, Func<TSource, TResult> work)
        where TResult : class
    {
        var results = new TResult?[sources.Count];
        Parallel.For(0, sources.Count, i => Catch(() => results[i] = work(sources[i])));
        return [.. results.OfType<TResult>()];
    }
}
