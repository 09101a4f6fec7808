namespace Gorlux.Playtest;

/// <summary>The driven game did not do what was asked of it, or logged an error.</summary>
public sealed class PlaytestException(string message) : Exception(message);
