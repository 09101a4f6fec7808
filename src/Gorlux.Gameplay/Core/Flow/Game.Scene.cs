namespace Gorlux.Core;

public sealed partial class Game
{
    /// <summary>The main scenes. Each member is its scene's name, except that both races share "Trip".</summary>
    public enum Scene
    {
        None,
        Preloader,
        Menu,
        Garage,
        Trip,
        TripEndless,
        Fortune,
        Comics,
        FinalComics,
    }
}
