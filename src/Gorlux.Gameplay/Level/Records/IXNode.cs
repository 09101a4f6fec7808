namespace GameNode;

/// <summary>A record of something that stands at a place in a pattern.</summary>
public interface IXNode
{
    /// <summary>
    /// Its z is always 0. Being public and writable, it is also the last element of the record's XML.
    /// </summary>
    Vector3 Position { get; set; }
}
