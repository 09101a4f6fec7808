namespace Gorlux.Level;

public sealed partial class Pool
{
    /// <summary>The effects. Level patterns store these by name.</summary>
    public enum Particles
    {
        none,
        rocketSmoke,
        rocketExplosion,
        rocketGroundExplosion,
        bulletHit,
        explosionRed,
        smokePuff,
        explosionBlue,
        spikes,
        lasereffect,
    }
}
