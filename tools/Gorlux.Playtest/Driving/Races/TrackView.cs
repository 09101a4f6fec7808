using Gorlux.Content.Level;
using Gorlux.Core;
using Gorlux.Level;

namespace Gorlux.Playtest;

/// <summary>The track without a race: streaming, pools and backdrop under a camera that is moved by hand.</summary>
public sealed class TrackView : IDisposable
{
    /// <summary>As in a race, where the ground lies about a third of the way up the screen.</summary>
    private const float EyeHeight = 11;

    private static readonly Vector2 FarAbove = new(0, 200);

    /// <param name="track">From <see cref="TestTrack"/>; the game's own if none is given.</param>
    /// <param name="prepare">Shapes the save.</param>
    public TrackView(
        Action<Catalog>? track = null, Game.Scene level = Game.Scene.Trip, Action? prepare = null, int location = 1)
    {
        Driver = GameDriver.Start(new DriverSetup
        {
            Scene = nameof(TrackView),
            Prepare = prepare,
            ChangeCatalog = catalog =>
            {
                catalog.Scenes[nameof(TrackView)] = () => TrackContent.AddToScene();
                track?.Invoke(catalog);
            },
        });
        (Level, Camera) = (Scenery.Get<LevelGenerator>(), Scenery.Get<Camera>());
        Level.Init(useEnemies: false);
        Finish = Level.BuildLevel(level);
        ShadowPool.Init(10);
        PoolScrapsDynamic.Init(50);
        Pool.Init();
        ParallaxSystem.Create(Camera.Owner, location);
        Driver.Step(2);
        Camera.Owner.Position = new Vector2(Level.startDX.X + TestTrack.Start, Level.startDX.Y + EyeHeight);
        Driver.Step(3);
    }

    public GameDriver Driver { get; }
    public LevelGenerator Level { get; }
    public Camera Camera { get; }

    /// <summary>The scored distance at the story's end.</summary>
    public float Finish { get; }

    public float X => Camera.Owner.Position.X;

    /// <summary>The point of the ground at that x, if there is ground.</summary>
    public static Vector2? GroundAt(float x) =>
        Probe.Line(FarAbove with { X = x }, new Vector2(x, -FarAbove.Y), Layers.Ground)?.Point;

    /// <summary>Moves the camera along the ground.</summary>
    public void PanTo(float x, float speed = 600, Action? eachFrame = null)
    {
        while (X < x)
        {
            var next = Math.Min(x, X + speed * Clock.Step);
            Camera.Owner.Position = new Vector2(next, GroundAt(next)?.Y + EyeHeight ?? Camera.Owner.Position.Y);
            Driver.Step();
            eachFrame?.Invoke();
        }
    }

    public void Dispose() => Driver.Dispose();
}
