namespace Gorlux.Race;

/// <summary>A part that rides up and down with a wheel without turning with it. Both have the same parent.</summary>
public sealed class Strut : Component
{
    public SceneObject Wheel = null!;

    protected override void OnAfterFrame() => Owner.LocalPosition = Wheel.LocalPosition;
}
