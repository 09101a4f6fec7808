namespace GameNode;

/// <summary>One enemy of one band of the endless track.</summary>
public sealed class EndlessAISettings
{
    public string AIName = "Name";

    /// <summary>The start and the end of the band, in thousands of units.</summary>
    public Vector2 Area;

    public float HealthMultiplier = 1;
    public float DamageMultiplier = 1;

    /// <summary>Not read: every enemy of a band is as likely as the others.</summary>
    public float AppearenceProbability = 0.5f;
}
