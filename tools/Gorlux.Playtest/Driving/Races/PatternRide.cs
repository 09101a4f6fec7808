using Gorlux.Content.Level;
using Gorlux.Content.Patterns;
using Gorlux.Core;
using Gorlux.Level;

namespace Gorlux.Playtest;

/// <summary>A race over patterns of the library, in which the car and the pilot are mended as they go.</summary>
public sealed class PatternRide : IDisposable
{
    private const float Gravity = RacePhysics.Gravity;

    private readonly Queue<float> _jumpTops = [];
    private readonly Dictionary<string, Pattern> _library = Levels.Library.ToDictionary(pattern => pattern.Name);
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
        Game.ArmourCar();
        Game.ArmourPilot();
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

    private bool IsTimeToJump(float top)
    {
        var body = Game.Pilot.IsInCar ? Game.Car.Body : Game.Pilot.Body;
        var power = Game.Pilot.IsInCar ? Game.Car.JumpModule.Power : Game.Pilot.Legs.jumpForce;
        return body.Owner.Position.X + body.Velocity.X * power / Gravity >= top;
    }

    private void ReadAhead()
    {
        for (var all = LevelGenerator.instance!.levelPatterns; _patternsRead < all.Count; _patternsRead++)
        {
            var laid = all[_patternsRead];
            foreach (var top in _library[laid.name].JumpTops) _jumpTops.Enqueue(laid.minX + top);
        }
    }
}
