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
        [Within(1, 100_000)]
        public float BaseValue;
    }

    public sealed class Jump
    {
        [Within(0, 1000)]
        public float Power;
    }

    public sealed class Engine
    {
        /// <summary>Units a second on foot. At 0 he stands where the car was wrecked, for good.</summary>
        [Within(5, 500)]
        public float MaxSpeed;
    }

    public sealed class Bullets
    {
        /// <summary>How far ahead he looks for targets.</summary>
        [Within(0, 1000)]
        public float Distance;

        [Within(0, 1000)]
        public float MaxValue, Value, StartPower;

        /// <summary>Seconds between shots, and to refill the ammunition.</summary>
        [Within(0.02, 60)]
        public float PauseTime, RestoreTime;

        public Bullet _Bullet = new();
    }

    public sealed class Bullet
    {
        /// <summary>Seconds.</summary>
        [Within(0.05, 60)]
        public float FlyTime;

        [Within(0, 1000)]
        public float AngularSpeed, Speed;

        /// <summary>The name of its template.</summary>
        [TemplateName]
        public string Name = "";

        /// <summary>Shots between reloads.</summary>
        [Within(0, 1000)]
        public float magazineCapacity;

        /// <summary>Bullets in a shot; the pool holds no more of a kind.</summary>
        [Within(1, Gorlux.Combat.RocketsPool.CopiesOfEachKind)]
        public float number;

        [Within(0, 1_000_000)]
        public float dmg;

        [Within(0, 1000)]
        public float force, radius;
    }
}
