using Gorlux.Content.Patterns;
using Gorlux.Content.Tracks;
using Gorlux.Core;
using Gorlux.Level;

namespace Gorlux.Playtest;

/// <summary>A race over patterns of the library, in which the car and the pilot are mended as they go.</summary>
public sealed class PatternRide : IDisposable
{
    private const float Gravity = 45;

    /// <summary>A vehicle this much over the coins still meets them with its wheels.</summary>
    private const float Leeway = 3;

    private readonly Queue<Vector2> _jumpTops = [];
    private readonly Dictionary<string, Pattern> _library = Levels.Library.ToDictionary(pattern => pattern.Name);
    private Vector2 _end = new(0, TrackContent.StartHeight);
    private int _patternsRead;

    /// <summary>Over the <see cref="Patterns"/>, without their enemies.</summary>
    public PatternRide(int vehicle)
        : this(GameDriver.OnTrack(TestTrack.Of(Patterns), () => Progress.game.activeCar = vehicle)) =>
        LevelGenerator.instance!.Generators.Enemies!.IsOn = false;

    public PatternRide(GameDriver game) => Game = game;

    /// <summary>All but the tutorial's, which would repeat for ever, and then some road to stop on.</summary>
    public static Pattern[] Patterns =>
        [.. Levels.Library.Where(pattern => !GameNode.PatternNode.IsTutorial(pattern.Name)), SpecialPatterns.Start];

    public GameDriver Game { get; }
    public float X => Game.Pilot.Owner.Position.X;
    public bool IsAtTheEnd => LevelGenerator.instance!.lastPosition.X - X < 150;

    public static (string Pattern, float X) Where(float x)
    {
        var laid = LevelGenerator.instance!.levelPatterns.FindLast(laid => laid.minX <= x);
        return (laid.name, MathF.Round(x - laid.minX));
    }

    /// <summary>Mends the car and the pilot, and runs a frame.</summary>
    public void Step()
    {
        Game.Car.IncreaseHealth(100);
        Game.Pilot.HealthModule.IncreaseHealth(100);
        Game.Step();
    }

    /// <summary>Runs a frame, and jumps where the coins say.</summary>
    public void StepAlongTheCoins()
    {
        ReadAhead();
        if (_jumpTops.TryPeek(out var top) && IsTimeToJump(top))
        {
            _jumpTops.Dequeue();
            Jump();
        }

        Step();
    }

    public void Jump()
    {
        if (Game.Pilot.IsInCar) Game.Car.Jump(true);
        else Game.Pilot.Jump();
    }

    public void Dispose() => Game.Dispose();

    /// <summary>A vehicle that jumps higher than the usual one makes its second jump early.</summary>
    private bool IsTimeToJump(Vector2 top)
    {
        var body = Game.Pilot.IsInCar ? Game.Car.Body : Game.Pilot.Body;
        var power = Game.Pilot.IsInCar ? Game.Car.JumpModule.Power : Game.Pilot.Legs.jumpForce;
        var reached = body.Owner.Position + new Vector2(body.Velocity.X, power / 2) * power / Gravity;
        var isRising = Game.Car.isFalling && body.Velocity.Y > 0;
        return reached.X >= top.X || isRising && top.X - reached.X < body.Velocity.X / 2 && reached.Y > top.Y + Leeway;
    }

    private void ReadAhead()
    {
        var laid = LevelGenerator.instance!.levelPatterns;
        for (; _patternsRead < laid.Count; _patternsRead++)
        {
            var pattern = _library[laid[_patternsRead].name];
            var start = _end with { X = laid[_patternsRead].minX };
            foreach (var top in pattern.JumpTops.OrderBy(top => top.X)) _jumpTops.Enqueue(start + top);
            _end = start + pattern.Ground.End;
        }
    }
}
