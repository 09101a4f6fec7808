/*
 * Picks the audio action for a game state by plain lookup, keeping no state of its own. Trip alone
 * looks further, to the active vehicle in the save, so that must be set before the race asks for
 * its track.
 */
namespace Gorlux.Core;

/// <summary>The track that a state starts; <c>None</c> leaves the music as it is.</summary>
internal static class StateMusic
{
    public static Audio.Action Of(Game.gameState state) => state switch
    {
        Game.gameState.Preloader => Audio.Action.OnPreloadMusic,
        Game.gameState.Menu => Audio.Action.OnMainMenuMusic,
        Game.gameState.Comics => Audio.Action.OnStartComixMusic,
        Game.gameState.Garage => Audio.Action.OnGarageMusic,
        Game.gameState.Fortune => Audio.Action.OnFortuneGame,
        Game.gameState.Trip => OfVehicle(Progress.game.activeCar),
        _ => Audio.Action.None,
    };

    /// <summary>
    /// Vehicles 3, 4 and 5 share one track, and a number outside 0 to 5 leaves the music as it is.
    /// </summary>
    private static Audio.Action OfVehicle(int activeCar) => activeCar switch
    {
        0 => Audio.Action.OnGamePlayMusic,
        1 => Audio.Action.OnGamePlayMusic2,
        2 => Audio.Action.OnGamePlayMusic3,
        3 or 4 or 5 => Audio.Action.OnGamePlayMusic4,
        _ => Audio.Action.None,
    };
}
