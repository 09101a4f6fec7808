namespace Gorlux.Engine.Scenes;

public static class Cloning
{
    /// <summary>
    /// Copies a template or a live object under the same name, with its local place, its children and the fields of
    /// its components. References into the copied tree turn towards the copy, an <see cref="IAsset"/> is shared, and
    /// delegates and routines are left out. No hook runs before the copy is whole.
    /// </summary>
    /// <param name="active">
    /// The copy's own switch, if not the source's. A pool passes false, so that nothing wakes.
    /// </param>
    public static SceneObject Clone(this SceneObject source, SceneObject? parent = null, bool? active = null)
    {
        SceneObject copy = null!;
        if (Stage.Current.Tree.IsBuilding) Copy();
        else Scenery.Build(Copy);
        return copy;

        void Copy()
        {
            var copies = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
            var components = new List<Component>();
            copy = CopyObjects(source, parent, copies, components);
            copy.SetActive(active ?? source.IsActiveSelf);
            CopyComponents(components, copies);
        }
    }

    private static SceneObject CopyObjects(
        SceneObject source, SceneObject? parent, Dictionary<object, object> copies, List<Component> components)
    {
        var children = source.ChildList.FindAll(child => !child.IsDestroyed);
        var copy = new SceneObject(source.Name, parent)
        {
            Tag = source.Tag,
            Layer = source.Layer,
            LocalPosition = source.LocalPosition,
            LocalRotation = source.LocalRotation,
            LocalScale = source.LocalScale,
        };
        copy.SetActive(source.IsActiveSelf);
        copies[source] = copy;
        components.AddRange(source.ComponentList.Where(component => !component.IsDestroyed));
        foreach (var child in children) CopyObjects(child, copy, copies, components);
        return copy;
    }

    private static void CopyComponents(List<Component> components, Dictionary<object, object> copies)
    {
        components.Sort((a, b) => a.Serial.CompareTo(b.Serial));
        foreach (var source in components)
        {
            var copy = (Component)Activator.CreateInstance(source.GetType(), nonPublic: true)!;
            copy.IsOn = source.IsOn;
            copies[source] = ((SceneObject)copies[source.Owner]).Add(copy);
        }

        var copier = new FieldCopier(copies);
        foreach (var source in components) copier.CopyFields(source, copies[source]);
    }
}
