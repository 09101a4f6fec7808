namespace Gorlux.Combat;

/// <summary>The car or the pilot, whom an explosive obstacle kills outright.</summary>
public interface IMortal
{
    void Death();
}
