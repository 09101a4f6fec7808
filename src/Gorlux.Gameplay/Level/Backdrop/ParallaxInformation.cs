namespace Gorlux.Level;

/// <summary>Lists the layers of one location's backdrop.</summary>
public sealed class ParallaxInformation : Component
{
    public List<ParallaxSystem.DecorPart> LocationComponent = [];
}
