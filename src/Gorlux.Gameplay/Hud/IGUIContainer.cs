namespace Gorlux.Hud;

/// <summary>The two parts of the race screen that act on the race directly, without the model.</summary>
public sealed class IGUIContainer : Component
{
    public IGUIControllsMessenger interface_Controls = null!;
    public IGUIBoosterPanel interface_Boosters = null!;
}
