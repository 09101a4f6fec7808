using Shape = GameNode.Collider;

namespace Gorlux.Level;

/// <summary>The four kinds of collider on a pooled object, of which a record picks one.</summary>
public sealed class ColliderSet(SceneObject owner)
{
    private readonly BoxCollider box = owner.Get<BoxCollider>();
    private readonly CircleCollider circle = owner.Get<CircleCollider>();
    private readonly EdgeCollider edge = owner.Get<EdgeCollider>();
    private readonly PolygonCollider poly = owner.Get<PolygonCollider>();

    /// <summary>Shapes the one of the record's kind and switches the others off. Null for an unknown kind.</summary>
    public Collider? Take(Shape? shape)
    {
        Collider? chosen = null;
        switch (shape?.colliderType)
        {
            case Shape.Box:
                (chosen, box.Offset, box.Size) = (box, shape.vertices[0], shape.vertices[1]);
                break;
            case Shape.Circle:
                (chosen, circle.Offset, circle.Radius) = (circle, shape.vertices[0], shape.vertices[1].X);
                break;
            case Shape.Edge:
                (chosen, edge.Points) = (edge, shape.vertices);
                break;
            case Shape.Polygon:
                (chosen, poly.Points) = (poly, shape.vertices);
                break;
        }

        (box.IsOn, circle.IsOn, edge.IsOn, poly.IsOn) =
            (chosen == box, chosen == circle, chosen == edge, chosen == poly);
        return chosen;
    }
}
