namespace SerializableClasses;

/// <summary>A vehicle before any upgrade: the resource "CarStartValue_" and its index.</summary>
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
        public float BaseValue, RamCoefficient;
    }

    public sealed class Turbo
    {
        public float Power, Angle, MaxValue, Value, UsageValue, RestoreTime;
    }

    public sealed class Jump
    {
        public float Power, Angle;
    }

    public sealed class Engine
    {
        public float MaxSpeed, Torque;
    }

    public sealed class Suspansion
    {
        public float BodyMass, WheelMass, SpringMass;
        public float Distance, Frequency, Damping;
        public float WheelsFriction, RotationAcceleration;
    }

    public sealed class Rockets
    {
        public float Distance, MaxValue, Value, StartPower, PauseTime;
        public Rocket _Rocket = new();
    }

    public sealed class Rocket
    {
        public float FlyTime, AngularSpeed, Speed;

        /// <summary>The name of its template.</summary>
        public string Name = "";

        public float number, dmg, force, radius;
    }

    public sealed class Boosters
    {
        public float RestoreHealthValue, BerserkerTimeValue;
    }
}
