using System.Collections.Concurrent;
using System.Reflection;

namespace Gorlux.Engine.Scenes;

/// <summary>The live components that want each hook, so that a frame visits no others.</summary>
internal sealed class HookLists
{
    private static readonly ConcurrentDictionary<Type, Hook[]> Overridden = new();
    private static readonly Hook[] Listed = [.. Enum.GetValues<Hook>().Where(hook => hook < Hook.Create)];

    private readonly LiveList<Component>[] _lists = [.. Listed.Select(_ => new LiveList<Component>())];
    private readonly Queue<Component> _waitingForStart = new();

    public void Add(Component component)
    {
        if (!component.HasStarted) _waitingForStart.Enqueue(component);

        foreach (var hook in Overridden.GetOrAdd(component.GetType(), FindOverridden))
        {
            _lists[(int)hook].Add(component);
        }
    }

    /// <summary>Also starts what a start hook enables.</summary>
    public void RunStarts()
    {
        while (_waitingForStart.TryDequeue(out var component)) component.StartOnce();
    }

    public void AppPause(bool paused) => Run(Hook.AppPause, paused);

    /// <summary>Those that want the hook and are live now, for a call that must not reach any newcomer.</summary>
    public List<Component> Snapshot(Hook hook)
    {
        var live = new List<Component>();
        foreach (var component in _lists[(int)hook]) live.Add(component);
        return live;
    }

    public void Run(Hook hook, bool flag = false)
    {
        // What was shown in this frame is drawn in it, and so must have its first pose before it has started.
        var needsStart = hook is < Hook.SceneLoaded and not Hook.Animate;
        foreach (var component in _lists[(int)hook])
        {
            if (component.HasStarted || !needsStart) component.Call(hook, flag);
        }
    }

    private static Hook[] FindOverridden(Type type) =>
    [
        .. Listed.Where(hook =>
            type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType
            != typeof(Component)),
    ];
}
