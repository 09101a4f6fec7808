namespace SerializableClasses;

/// <summary>The pilot before any upgrade. <see cref="PlayerStartData"/> is the resource "PlayerStartValue".</summary>
public static class PlayerValues
{
    public sealed class PlayerStartData
    {
        public Health _health = new();
        public Jump _jump = new();
        public Engine _engine = new();
        public Bullets _bullets = new();
    }

    public sealed class Health
    {
        public float BaseValue;
    }

    public sealed class Jump
    {
        public float Power;
    }

    public sealed class Engine
    {
        public float MaxSpeed;
    }

    public sealed class Bullets
    {
        public float Distance, MaxValue, Value, StartPower, PauseTime, RestoreTime;
        public Bullet _Bullet = new();
    }

    public sealed class Bullet
    {
        public float FlyTime, AngularSpeed, Speed;

        /// <summary>The name of its template.</summary>
        public string Name = "";

        public float magazineCapacity, number, dmg, force, radius;
    }
}
