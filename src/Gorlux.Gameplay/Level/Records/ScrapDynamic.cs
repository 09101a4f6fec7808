namespace GameNode;

/// <summary>One piece of debris; its name is also its sprite's.</summary>
public sealed class ScrapDynamic : Copyable<ScrapDynamic>
{
    public string name = "";
    public Collider? collider;
    public Sprite? sprite;
}
