namespace GameNode;

/// <summary>The shapes of all the pieces of debris.</summary>
public sealed class ScrapsDynamicSettings
{
    public const string ResourceName = "ScrapsDynamicSettings";

    public List<ScrapDynamic> list = [];

    public ScrapsDynamicSettings Clone() => new() { list = list.ConvertAll(scrap => scrap.Clone()) };
}
