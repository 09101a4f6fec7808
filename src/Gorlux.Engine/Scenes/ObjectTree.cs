namespace Gorlux.Engine.Scenes;

/// <summary>The objects of one game, and the order in which they wake, switch and die.</summary>
internal sealed class ObjectTree
{
    /// <summary>Components whose hooks are due. A hook may switch more objects, so it is used as a stack.</summary>
    private readonly List<Component> _due = [];

    private readonly Queue<SceneThing> _doomed = new();
    private List<SceneObject>? _building;
    private int _serial;

    public List<SceneObject> Roots { get; } = [];
    public bool IsBuilding => _building is not null;

    public int NextSerial() => ++_serial;

    public void Admit(SceneObject newcomer)
    {
        newcomer.Siblings.Add(newcomer);
        if (_building is not null && newcomer.ShouldBeActive)
        {
            newcomer.IsDormant = true;
            _building.Add(newcomer);
        }

        newcomer.IsActive = newcomer.ShouldBeActive;
    }

    /// <summary>No hook of an object that <paramref name="build"/> makes runs before it has returned.</summary>
    public void Build(Action build)
    {
        var outer = _building;
        var made = _building = [];
        try
        {
            build();
        }
        finally
        {
            _building = null;
            Wake(made);
            _building = outer;
        }
    }

    public SceneObject BuildTemplate(Func<SceneObject> build)
    {
        var outer = _building;
        var made = _building = [];
        try
        {
            var template = build();
            foreach (var part in made) part.IsDormant = part == template;
            Roots.Remove(template);
            return template;
        }
        finally
        {
            _building = outer;
        }
    }

    public void UpdateActivity(SceneObject top)
    {
        var first = _due.Count;
        Mark(top);
        RunDue(first);
    }

    public void RemoveLater(SceneThing thing) => _doomed.Enqueue(thing);

    public void RemoveDestroyed()
    {
        while (_doomed.TryDequeue(out var thing))
        {
            if (thing is Component component)
            {
                component.Finish();
                component.Owner.ComponentList.Remove(component);
            }
            else if (thing is SceneObject dead)
            {
                dead.SetActive(false);
                Finish(dead);
                dead.Siblings.Remove(dead);
            }
        }
    }

    /// <summary>
    /// Disables all that is not kept before it destroys any of it, so that the last hooks still find each other.
    /// What those hooks make goes too.
    /// </summary>
    public void ClearScene()
    {
        while (Roots.FindAll(root => !root.IsKept) is { Count: > 0 } leaving)
        {
            foreach (var root in leaving) root.SetActive(false);
            foreach (var root in leaving) root.Destroy();
            RemoveDestroyed();
        }
    }

    private static void Finish(SceneObject dead)
    {
        dead.IsDestroyed = true;
        foreach (var component in dead.ComponentList.ToArray()) component.Finish();
        foreach (var child in dead.ChildList.ToArray()) Finish(child);
    }

    private void Wake(List<SceneObject> made)
    {
        var first = _due.Count;
        foreach (var top in made) top.IsDormant = false;
        foreach (var top in made) Mark(top);
        RunDue(first);
    }

    private void Mark(SceneObject target)
    {
        if (target.IsActive == target.ShouldBeActive) return;

        target.IsActive = !target.IsActive;
        foreach (var component in target.ComponentList)
        {
            if (!target.IsActive) component.StopRoutines();
            _due.Add(component);
        }

        foreach (var child in target.ChildList) Mark(child);
    }

    private void RunDue(int first)
    {
        var end = _due.Count;
        for (var i = first; i < end; i++) _due[i].CreateOnce();
        for (var i = first; i < end; i++) _due[i].Synchronize();
        _due.RemoveRange(first, end - first);
    }
}
