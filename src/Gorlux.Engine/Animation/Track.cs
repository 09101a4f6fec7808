/*
 * Writes keyed values to the properties of scene objects while a clip plays. The static methods
 * each make a track for one property, and Clip calls Apply on its tracks with a time and a weight.
 * Keyed looks up the two keys around that time and leaves the mixing to Set in the track's own
 * class. Position, rotation, scale and tint start from the target's present value, while sprite
 * and activity switch in steps.
 */
namespace Gorlux.Engine.Animation;

/// <summary>Keys one property of one object or component. In a clone it drives the cloned one.</summary>
public abstract class Track
{
    /// <summary>
    /// The time of the last key; Clip.Add reads it to stretch the clip.
    /// </summary>
    internal abstract float Length { get; }

    public static Track Position(SceneObject target, Keys<Vector2> keys) => new PositionTrack(target, keys);

    public static Track Rotation(SceneObject target, Keys<float> keys) => new RotationTrack(target, keys);

    public static Track Scale(SceneObject target, Keys<Vector2> keys) => new ScaleTrack(target, keys);

    public static Track Tint(ITinted target, Keys<Rgba> keys) => new TintTrack(target, keys);

    public static Track Sprite(IPictured target, Keys<Sprite?> keys) => new SpriteTrack(target, keys);

    public static Track Activity(SceneObject target, Keys<bool> keys) => new ActivityTrack(target, keys);

    /// <param name="weight">
    /// How far the property goes from its present value to the keyed one; below 1 in a fade.
    /// </param>
    internal abstract void Apply(float time, float weight);

    private abstract class Keyed<T>(Keys<T> keys) : Track
    {
        internal override float Length => keys.Length;

        internal override void Apply(float time, float weight)
        {
            var (from, to, share) = keys.At(time);
            Set(from, to, share, weight);
        }

        /// <summary>
        /// The share goes past 1 for a while under Ease.Overshoot. Outside the keys it is 0, with
        /// both values the same.
        /// </summary>
        protected abstract void Set(T from, T to, float share, float weight);
    }

    private sealed class PositionTrack(SceneObject target, Keys<Vector2> keys) : Keyed<Vector2>(keys)
    {
        /// <summary>
        /// From a present 1, with keys 0 and 10, share 0.5 and weight 0.25, it moves to 1 + (5 - 1)
        /// * 0.25 = 2.
        /// </summary>
        protected override void Set(Vector2 from, Vector2 to, float share, float weight) =>
            target.LocalPosition = Vector2.Lerp(target.LocalPosition, Vector2.Lerp(from, to, share), weight);
    }

    private sealed class RotationTrack(SceneObject target, Keys<float> keys) : Keyed<float>(keys)
    {
        protected override void Set(float from, float to, float share, float weight)
        {
            // Mixed as plain numbers, so keys of 0 and 720 make two full turns; only a fade goes
            // through Degrees.Turn.
            var keyed = float.Lerp(from, to, share);
            target.LocalRotation = weight < 1 ? Degrees.Turn(target.LocalRotation, keyed, weight) : keyed;
        }
    }

    private sealed class ScaleTrack(SceneObject target, Keys<Vector2> keys) : Keyed<Vector2>(keys)
    {
        protected override void Set(Vector2 from, Vector2 to, float share, float weight) =>
            target.LocalScale = Vector2.Lerp(target.LocalScale, Vector2.Lerp(from, to, share), weight);
    }

    private sealed class TintTrack(ITinted target, Keys<Rgba> keys) : Keyed<Rgba>(keys)
    {
        protected override void Set(Rgba from, Rgba to, float share, float weight) =>
            target.Tint = Rgba.Blend(target.Tint, Rgba.Blend(from, to, share), weight);
    }

    private sealed class SpriteTrack(IPictured target, Keys<Sprite?> keys) : Keyed<Sprite?>(keys)
    {
        /// <summary>
        /// Sprites cannot be mixed, so the earlier key holds until the next one's time, whatever
        /// the ease, and a fade shows it at once.
        /// </summary>
        protected override void Set(Sprite? from, Sprite? to, float share, float weight) => target.Sprite = from;
    }

    private sealed class ActivityTrack(SceneObject target, Keys<bool> keys) : Keyed<bool>(keys)
    {
        /// <summary>
        /// Takes the earlier key too, and calls SetActive each time the clip is posed.
        /// </summary>
        protected override void Set(bool from, bool to, float share, float weight) => target.SetActive(from);
    }
}
