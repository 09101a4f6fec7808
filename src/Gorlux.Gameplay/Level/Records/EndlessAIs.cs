namespace GameNode;

/// <summary>Which enemies the endless track brings at which distance, and how densely.</summary>
public sealed class EndlessAIs
{
    public const string ResourceName = "EndlessAIs";

    public List<EndlessAISettings> settings = [];
    public List<EndlessAIMaxPerDistance> maxPerDistance = [];
}
