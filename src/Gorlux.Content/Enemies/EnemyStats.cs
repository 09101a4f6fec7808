namespace Gorlux.Content.Enemies;

/// <summary>One row of the <see cref="Roster"/>.</summary>
/// <param name="Name">What patterns and the endless settings call it.</param>
/// <param name="Ram">The damage of its touch. A placement multiplies this and the health, but not its shots.</param>
/// <param name="Speed">Units a second; below 0 it comes toward the car.</param>
public sealed record EnemyStats(string Name, float Health, float Ram, int Price, float Speed = 0, GunStats? Gun = null);
