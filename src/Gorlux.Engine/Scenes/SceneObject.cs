namespace Gorlux.Engine.Scenes;

/// <summary>
/// A named node of the scene tree that carries components. See <see cref="TreeSearch"/>, <see cref="Messages"/> and
/// <see cref="Cloning"/> for what else can be done with one.
/// </summary>
public sealed class SceneObject : Placement
{
    public const string Untagged = "Untagged";

    private Layer _layer = Layer.Default;

    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Parent = parent;
        Stage.Current.Tree.Admit(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = Untagged;

    /// <summary>Decides what it collides with and which queries find it.</summary>
    public Layer Layer
    {
        get => _layer;
        set
        {
            _layer = value;
            MarkMoved();
        }
    }

    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public IReadOnlyList<SceneObject> Children => ChildList;

    /// <summary>Its own switch, whatever those above it say.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>In play: it and all above it are switched on.</summary>
    public bool IsActive { get; internal set; }

    /// <summary>Its place among its parent's children.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    internal List<SceneObject> ChildList { get; } = [];
    internal List<Component> ComponentList { get; } = [];

    /// <summary>Still being built, or the root of a template: no hooks run at or below it.</summary>
    internal bool IsDormant { get; set; }

    internal bool IsKept { get; private set; }
    internal bool ShouldBeActive => IsActiveSelf && !IsDormant && (Parent?.IsActive ?? true);
    internal List<SceneObject> Siblings => Parent?.ChildList ?? Stage.Current.Tree.Roots;

    private protected override Placement? Above => Parent;

    /// <summary>Switches it and all below it. Their hooks run inside the call.</summary>
    public void SetActive(bool active)
    {
        IsActiveSelf = active;
        if (ShouldBeActive != IsActive) Stage.Current.Tree.UpdateActivity(this);
    }

    /// <param name="keepPlace">Stay as it stands in the world; otherwise its local values stay.</param>
    public void SetParent(SceneObject? parent, bool keepPlace = true)
    {
        if (parent == Parent) return;
        if (parent?.IsWithin(this) == true) throw new InvalidOperationException($"{Name} cannot hold itself.");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        MarkMoved();
        if (keepPlace)
        {
            var outer = parent?.Scale ?? Vector2.One;
            (Position, Rotation) = (position, rotation);
            if (outer.X != 0 && outer.Y != 0) LocalScale = scale / outer;
        }

        SetActive(IsActiveSelf);
    }

    /// <summary>True for <paramref name="other"/> itself and for everything below it.</summary>
    public bool IsWithin(SceneObject other) => this == other || Parent?.IsWithin(other) == true;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>On an active object the component is created and enabled inside the call.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        component.Serial = Stage.Current.Tree.NextSerial();
        ComponentList.Add(component);
        component.Synchronize();
        return component;
    }

    /// <summary>Lets a root object and all below it outlive their scene.</summary>
    public void KeepAcrossScenes() => IsKept = true;

    public override void Destroy()
    {
        if (IsDestroyed) return;

        MarkDestroyed();
        Stage.Current.Tree.RemoveLater(this);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in ComponentList) component.IsDestroyed = true;
        foreach (var child in ChildList) child.MarkDestroyed();
    }

    private protected override void PassOnMove()
    {
        foreach (var component in ComponentList) component.OnMoved();
        foreach (var child in ChildList) child.MarkMoved();
    }
}
