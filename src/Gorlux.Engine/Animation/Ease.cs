namespace Gorlux.Engine.Animation;

/// <summary>How a value travels from one key to the next.</summary>
public enum Ease
{
    Linear,

    /// <summary>Slow at both ends.</summary>
    Smooth,

    /// <summary>Starts slowly.</summary>
    In,

    /// <summary>Ends slowly.</summary>
    Out,

    /// <summary>Shoots a little past the next key and settles.</summary>
    Overshoot,

    /// <summary>Stays until the next key.</summary>
    Hold,
}
