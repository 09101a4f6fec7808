namespace Gorlux.Level;

/// <summary>Takes the nodes of one kind from each pattern that joins the track.</summary>
public interface INodeFeed<TNode>
{
    /// <param name="nodes">In ascending x, and to the right of all that came before.</param>
    void AddObjects(List<TNode> nodes);
}
