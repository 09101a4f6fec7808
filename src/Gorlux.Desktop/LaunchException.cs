namespace Gorlux.Desktop;

/// <summary>
/// The game cannot start, for a reason that the player can mend. The message is all that they are shown.
/// </summary>
/// <param name="showsOnScreen">
/// Shown in a box too, for a player who started the game without a terminal. Only a display that cannot be reached has
/// no box to show it in.
/// </param>
public sealed class LaunchException(string message, bool showsOnScreen = true) : Exception(message)
{
    public bool ShowsOnScreen { get; } = showsOnScreen;
}
