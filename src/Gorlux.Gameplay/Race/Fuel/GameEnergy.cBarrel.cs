namespace Gorlux.Race;

public sealed partial class GameEnergy
{
    /// <summary>A store that can hold more than its capacity; what lies above it is spent first.</summary>
    public sealed class cBarrel
    {
        public float minVolume;
        public float maxVolume;

        private float volume;
        private float overVolume;

        /// <summary>Carries how full it is after a change, from 0 to 1.</summary>
        public event Action<float>? callback;

        public bool IsFull => Volume >= maxVolume;

        /// <summary>All of the fuel. Setting it leaves the overflow as it is.</summary>
        public float Volume
        {
            get => volume + overVolume;
            set
            {
                volume = value;
                callback?.Invoke(volume / maxVolume);
            }
        }

        public void Use(float amount)
        {
            var total = Volume - amount;
            overVolume = Math.Max(0, total - maxVolume);
            Volume = Math.Clamp(total, minVolume, maxVolume);
        }

        public void Restore(float amount) => Use(-amount);
    }
}
