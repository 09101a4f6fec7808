namespace Gorlux.Level;

/// <summary>Says what kind of thing its object is. On an enemy or a car it also throws the wreck when that dies.</summary>
public sealed class ObjectType : Component
{
    public Type objectType;
    public List<string> scrapList = [];

    public enum Type
    {
        Default,
        Sprite,
        Object,
        Collectible,
        Enemy,
        Trigger,
        Car,
        OtherPrefab,
    }
}
