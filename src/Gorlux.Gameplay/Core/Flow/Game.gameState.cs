namespace Gorlux.Core;

public sealed partial class Game
{
    public enum gameState
    {
        None,
        Preloader,
        Menu,
        Comics,
        Garage,

        /// <summary>The race scene is built; its start panel is not up yet.</summary>
        Trip,
        PausedRace,

        /// <summary>The race is shown and waits for Go.</summary>
        PreRace,
        Race,

        /// <summary>The result window is up.</summary>
        Finish,
        Fortune,

        /// <summary>Not a state but a request: go back to the one before.</summary>
        PrevState,
        FinalComics,
    }
}
