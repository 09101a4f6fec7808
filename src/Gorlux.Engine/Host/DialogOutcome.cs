namespace Gorlux.Engine.Host;

public enum DialogOutcome
{
    Yes,
    No,

    /// <summary>Left without an answer.</summary>
    Closed,
}
