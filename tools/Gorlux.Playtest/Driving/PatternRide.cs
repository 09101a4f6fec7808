using Gorlux.Content.Patterns;
using Gorlux.Core;
using Gorlux.Level;

namespace Gorlux.Playtest;

/// <summary>A race over every pattern of the library, once each, without its enemies.</summary>
public sealed class PatternRide : IDisposable
{
    private const float Gravity = 45;

    private readonly Pattern[] _patterns = Patterns;
    private readonly Queue<float> _jumpTops = [];

    public PatternRide(int vehicle)
    {
        Game = GameDriver.OnTrack(TestTrack.Of(_patterns), () => Progress.game.activeCar = vehicle);
        LevelGenerator.instance!.Generators.Enemies!.IsOn = false;
        var start = -TestTrack.Start;
        foreach (var pattern in _patterns)
        {
            foreach (var top in pattern.JumpTops) _jumpTops.Enqueue(start + top);
            start += pattern.Ground.End.X;
        }

        End = start - SpecialPatterns.Start.Ground.End.X;
    }

    /// <summary>All but the tutorial's, which would repeat for ever, and then some road to stop on.</summary>
    public static Pattern[] Patterns =>
        [.. Levels.Library.Where(pattern => !GameNode.PatternNode.IsTutorial(pattern.Name)), SpecialPatterns.Start];

    public GameDriver Game { get; }
    public float End { get; }
    public float X => Game.Pilot.Owner.Position.X;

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
        var rise = Game.Car.JumpModule.Power / Gravity;
        var body = Game.Pilot.IsInCar ? Game.Car.Body : Game.Pilot.Body;
        if (_jumpTops.TryPeek(out var top) && body.Owner.Position.X + body.Velocity.X * rise >= top)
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
}
