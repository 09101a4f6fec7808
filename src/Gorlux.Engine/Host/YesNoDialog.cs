namespace Gorlux.Engine.Host;

/// <summary>The texts of a question, as they are shown. The title may be empty.</summary>
public sealed record YesNoDialog(string Title, string Message, string Yes, string No);
