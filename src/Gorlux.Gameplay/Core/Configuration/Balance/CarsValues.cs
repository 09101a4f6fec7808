namespace SerializableClasses;

/// <summary>
/// A vehicle before any upgrade: the resource "CarStartValue_" and its index. The bounds leave room around the
/// vehicles that come with the game, and keep out what no race can be played with. Those of the engine and the
/// suspension were found by driving each vehicle through the first stretches of the story with one value changed;
/// two values near their bounds at once may still stall it.
/// </summary>
public static class CarsValues
{
    public sealed class StartData
    {
        public Health _health = new();
        public Turbo _turbo = new();
        public Jump _jump = new();
        public Engine _engine = new();
        public Suspansion _suspansion = new();
        public Rockets _rockets = new();
        public Boosters _boosters = new();
    }

    public sealed class Health
    {
        [Within(1, 100_000)]
        public float BaseValue;

        /// <summary>The share of ram damage that it takes off, in per cent.</summary>
        [Within(0, 100)]
        public float RamCoefficient;
    }

    public sealed class Turbo
    {
        [Within(0, 1000)]
        public float Power;

        /// <summary>Degrees.</summary>
        [Within(-90, 90)]
        public float Angle;

        [Within(0, 10_000)]
        public float MaxValue, Value, UsageValue;

        /// <summary>Seconds from empty to full.</summary>
        [Within(0.1, 600)]
        public float RestoreTime;
    }

    public sealed class Jump
    {
        [Within(0, 1000)]
        public float Power;

        /// <summary>Degrees.</summary>
        [Within(-90, 90)]
        public float Angle;
    }

    /// <remarks>
    /// Below its least spin limit a vehicle keeps climbing, but crawls: at 300 the truck takes 103 s to the first
    /// chase, where it takes 44 s as it comes. Below its least torque it stalls on the climb to the mesa: the truck
    /// from 1.2, and at 4 with the least spin limit.
    /// </remarks>
    public sealed class Engine
    {
        /// <summary>The wheels' spin limit, in degrees a second.</summary>
        [Within(300, 10_000)]
        public float MaxSpeed;

        [Within(5, 1000)]
        public float Torque;
    }

    public sealed class Suspansion
    {
        /// <summary>
        /// A body without mass cannot be driven, and the truck stalls on the climb to the mesa with a body or hubs of
        /// 300, or wheels of 500.
        /// </summary>
        [Within(0.5, 100)]
        public float BodyMass, WheelMass, SpringMass;

        /// <summary>Travel, in units.</summary>
        [Within(0, 10)]
        public float Distance;

        /// <summary>Hertz; the springs are stepped 60 times a second.</summary>
        [Within(0.1, 30)]
        public float Frequency;

        [Within(0, 10)]
        public float Damping;

        /// <summary>The truck spins its wheels on the first slopes from 0.007.</summary>
        [Within(0.1, 100)]
        public float WheelsFriction;

        /// <summary>Degrees a second.</summary>
        [Within(0, 3600)]
        public float RotationAcceleration;
    }

    public sealed class Rockets
    {
        /// <summary>How far ahead it looks for targets.</summary>
        [Within(0, 1000)]
        public float Distance;

        [Within(0, 1000)]
        public float MaxValue, Value, StartPower;

        /// <summary>Seconds between rockets.</summary>
        [Within(0.05, 60)]
        public float PauseTime;

        public Rocket _Rocket = new();
    }

    public sealed class Rocket
    {
        /// <summary>Seconds.</summary>
        [Within(0.05, 60)]
        public float FlyTime;

        [Within(0, 1000)]
        public float AngularSpeed, Speed;

        /// <summary>The name of its template.</summary>
        [TemplateName]
        public string Name = "";

        /// <summary>Rockets in a launch; the pool holds no more of a kind.</summary>
        [Within(0, Gorlux.Combat.RocketsPool.CopiesOfEachKind)]
        public float number;

        [Within(0, 1_000_000)]
        public float dmg;

        [Within(0, 1000)]
        public float force, radius;
    }

    public sealed class Boosters
    {
        /// <summary>Shield points for each charge of the repair booster.</summary>
        [Within(0, 10_000)]
        public float RestoreHealthValue;

        /// <summary>Seconds.</summary>
        [Within(0, 600)]
        public float BerserkerTimeValue;
    }
}
