namespace Gorlux.Core;

/// <summary>Sets an animation going, except in the garage, where things stand still.</summary>
public sealed class LoopAnim : Component
{
    public Component animator = null!;

    protected override void OnEnable() => animator.IsOn = Game.currentState != Game.gameState.Garage;
}
