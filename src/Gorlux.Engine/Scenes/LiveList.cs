namespace Gorlux.Engine.Scenes;

/// <summary>
/// Components in the order in which they were enabled. One drops out by itself when it is disabled, and the list may
/// change while it is walked: a walk skips those that left and does not reach those that came.
/// </summary>
internal sealed class LiveList<T> where T : Component
{
    private (T Component, int Stint)[] _entries = new (T, int)[16];
    private int _count;
    private int _walks;

    public void Add(T component)
    {
        // A list that is seldom walked would otherwise keep one scene after another from the collector.
        if (_count > 0 && _entries[_count - 1].Component.IsDestroyed) Sweep();

        if (_count == _entries.Length)
        {
            Sweep();
            if (_count * 2 > _entries.Length) Array.Resize(ref _entries, _entries.Length * 2);
        }

        _entries[_count++] = (component, component.Stint);
    }

    public Walk GetEnumerator()
    {
        Sweep();
        _walks++;
        return new Walk(this, _count);
    }

    private void Sweep()
    {
        if (_walks > 0) return;

        var kept = 0;
        for (var i = 0; i < _count; i++)
        {
            if (_entries[i].Component.Stint != _entries[i].Stint) continue;
            if (kept != i) _entries[kept] = _entries[i];
            kept++;
        }

        Array.Clear(_entries, kept, _count - kept);
        _count = kept;
    }

    public struct Walk(LiveList<T> list, int end) : IDisposable
    {
        private int _index = -1;

        public readonly T Current => list._entries[_index].Component;

        public bool MoveNext()
        {
            while (++_index < end)
            {
                var (component, stint) = list._entries[_index];
                if (component.Stint == stint && !component.IsDestroyed) return true;
            }

            return false;
        }

        public readonly void Dispose() => list._walks--;
    }
}
