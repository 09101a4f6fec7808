using Gorlux.Core;
using Gorlux.Race;

namespace Gorlux.Playtest;

/// <summary>
/// Starts the real race scene on a chosen track with a chosen save, and gives a hand on what is in it.
/// </summary>
public static class RaceDriving
{
    private const float AmpleHealth = 100_000;

    extension(GameDriver game)
    {
        public RaceLogic Race => RaceLogic.instance ?? throw new PlaytestException("There is no race.");
        public CarController Car => game.Race.car!;
        public PlayerController Pilot => game.Race.player!;

        /// <summary>A race that is under way on level, empty ground.</summary>
        public static GameDriver OnEmptyTrack(Action? prepare = null) => GameDriver.OnTrack(TestTrack.Flat, prepare);

        /// <summary>A race that is under way.</summary>
        /// <inheritdoc cref="AtTheStart"/>
        public static GameDriver OnTrack(
            Action<Catalog>? track, Action? prepare = null, Game.Scene level = Game.Scene.Trip, int seed = 1)
        {
            var driver = GameDriver.AtTheStart(track, prepare, level, seed);
            return Game.currentState == Game.gameState.PreRace ? driver.Begin(Go) : driver;
        }

        /// <summary>
        /// A loaded race that waits for Go. The save is that of a player's second race, with every tutorial seen, until
        /// <paramref name="prepare"/> changes it.
        /// </summary>
        /// <param name="track">From <see cref="TestTrack"/>; null for the game's own.</param>
        public static GameDriver AtTheStart(
            Action<Catalog>? track, Action? prepare = null, Game.Scene level = Game.Scene.Trip, int seed = 1)
        {
            var driver = GameDriver.Start(new DriverSetup
            {
                Scene = nameof(Game.Scene.Trip),
                Seed = seed,
                ChangeCatalog = track,
                Prepare = () =>
                {
                    SavedGame.KnowTheGame();
                    Game.CurrentScene = level;
                    prepare?.Invoke();
                },
            });
            return driver.Begin(RunUntilLoaded);
        }

        /// <summary>Until the race scene has lifted its loading screen.</summary>
        public void RunUntilLoaded() =>
            game.RunUntil(() => Scenery.Find<Entrance>() is { preloader.IsActive: false }, what: "the race to load");

        public void Go()
        {
            game.ClickWhenReady("GO!");
            game.RunUntil(() => Game.currentState == Game.gameState.Race, seconds: 1);
        }

        /// <summary>Gives the car more health than any fight takes, however the enemies are balanced.</summary>
        public void ArmourCar() => game.Car.HealthModule.Barrel.Fill(AmpleHealth);

        public void ArmourPilot() => game.Pilot.HealthModule.Barrel.Fill(AmpleHealth);

        /// <summary>Deals the car more damage than it can take, and runs a frame.</summary>
        public void WreckCar()
        {
            game.Car.IncreaseHealth(-100);
            game.Step();
        }

        /// <summary>Until the pilot, riding or running, has passed that x of the world.</summary>
        public void RunToX(float x, double seconds = 60) =>
            game.RunUntil(() => game.Pilot.Owner.Position.X >= x, seconds, $"the pilot to reach {x}");
    }

    /// <summary>
    /// Until the driver is handed over nobody else can dispose of it, and a thread holds one game only.
    /// </summary>
    internal static GameDriver Begin(this GameDriver game, Action<GameDriver> step)
    {
        try
        {
            step(game);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }
}
