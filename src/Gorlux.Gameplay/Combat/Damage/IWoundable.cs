namespace Gorlux.Combat;

/// <summary>The car or the pilot, whom enemies and obstacles hurt.</summary>
public interface IWoundable
{
    /// <param name="amount">The change of health: below 0 it wounds.</param>
    void Wound(float amount);
}
