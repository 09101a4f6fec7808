namespace Gorlux.Level;

/// <summary>A pooled group around a pickup: it goes when the pickup is taken, and comes back whole.</summary>
public sealed class PositionSaver : Component
{
    public List<Part> PartsPositions = [];

    protected override void OnStart() =>
        Owner.FindBelow<CollectibleItem>()?.OnPickupEvent += () => Owner.SetActive(false);

    protected override void OnEnable()
    {
        foreach (var (part, localPosition) in PartsPositions)
        {
            part.LocalPosition = localPosition;
            part.SetActive(true);
        }
    }

    public sealed record Part(SceneObject part, Vector2 localPosition);
}
