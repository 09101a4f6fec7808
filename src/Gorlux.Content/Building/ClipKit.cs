namespace Gorlux.Content.Building;

/// <summary>
/// Writes clips. Moves, turns and sizes count from the pose that their target has when the track is added:
/// <c>gun.Clip("Shoot").Move(gun, Ease.Out, (0, (-1, 0)), (0.2f, (0, 0)))</c>.
/// </summary>
public static class ClipKit
{
    private const int KeysInAWave = 16;

    /// <summary>A new clip on the object's player.</summary>
    public static Clip Clip(this SceneObject owner, string name) => owner.GetOrAdd<ClipPlayer>().Add(new Clip(name));

    /// <summary>A clip on a player of its own, which plays once whenever the object is activated.</summary>
    public static Clip AutoClip(this SceneObject owner, string name) => SelfStarting(owner, name, inRealTime: false);

    /// <summary>A clip on a player of its own, which loops while the object is active.</summary>
    public static Clip Idle(this SceneObject owner, float seconds) => owner.AutoClip("Idle").Looping(seconds);

    /// <summary>Like <see cref="AutoClip"/>, but in real time, since windows also open over a paused race.</summary>
    public static Clip WhenShown(this SceneObject owner) => SelfStarting(owner, "Shown", inRealTime: true);

    /// <summary>Like <see cref="Idle"/>, but in real time.</summary>
    public static Clip WhileShown(this SceneObject owner, float seconds) => owner.WhenShown().Looping(seconds);

    public static Clip Looping(this Clip clip, float seconds)
    {
        (clip.Loops, clip.Length) = (true, seconds);
        return clip;
    }

    public static Clip Move(this Clip clip, SceneObject target, Ease ease, params (float Time, Xy By)[] keys) =>
        clip.Add(Track.Position(target, Map(ease, keys, by => target.LocalPosition + by)));

    public static Clip Turn(this Clip clip, SceneObject target, Ease ease, params (float Time, float By)[] keys) =>
        clip.Add(Track.Rotation(target, Map(ease, keys, by => target.LocalRotation + by)));

    public static Clip Grow(this Clip clip, SceneObject target, Ease ease, params (float Time, float Times)[] keys) =>
        clip.Add(Track.Scale(target, Map(ease, keys, times => target.LocalScale * times)));

    public static Clip Stretch(this Clip clip, SceneObject target, Ease ease, params (float Time, Xy Times)[] keys) =>
        clip.Add(Track.Scale(target, Map(ease, keys, times => target.LocalScale * (Vector2)times)));

    public static Clip Tint(this Clip clip, ITinted target, params (float Time, Rgba Tint)[] keys) =>
        clip.Add(Track.Tint(target, new Keys<Rgba>(Ease.Linear, keys)));

    public static Clip Fade(this Clip clip, ITinted target, params (float Time, float Alpha)[] keys) =>
        clip.Add(Track.Tint(target, Map(Ease.Linear, keys, target.Tint.WithAlpha)));

    public static Clip Switch(this Clip clip, SceneObject target, params (float Time, bool IsActive)[] keys) =>
        clip.Add(Track.Activity(target, new Keys<bool>(Ease.Hold, keys)));

    /// <summary>Shows the numbered looks of a part at those times.</summary>
    public static Clip Look(this Clip clip, Figure figure, string part, params (float Time, int Look)[] keys)
    {
        var looks = figure.Looks(part);
        var sprites = Map(Ease.Hold, keys, Sprite? (look) => looks[look]);
        return clip.Add(Track.Sprite(figure[part].Get<IPictured>(), sprites));
    }

    /// <summary>
    /// Look n of each part at n seconds: sampled at a level, the clip dresses the figure for that level.
    /// </summary>
    public static Clip Levels(this Clip clip, Figure figure, params string[] parts)
    {
        foreach (var part in parts)
        {
            clip.Look(figure, part, [.. figure.Looks(part).Select((_, level) => ((float)level, level))]);
        }

        return clip;
    }

    /// <summary>
    /// Rocks to and fro about <paramref name="around"/>, a whole number of times in the clip's length.
    /// </summary>
    /// <param name="phase">A share of one wave.</param>
    public static Clip Swing(
        this Clip clip, SceneObject target, float degrees, int times = 1, float phase = 0, float around = 0) =>
        clip.Turn(target, Ease.Linear, Wave(clip, times, phase, wave => around + degrees * wave));

    /// <inheritdoc cref="Swing"/>
    public static Clip Bob(
        this Clip clip, SceneObject target, Xy by, int times = 1, float phase = 0, Xy around = default) =>
        clip.Move(target, Ease.Linear, Wave(clip, times, phase, Xy (wave) => around + (Vector2)by * wave));

    /// <inheritdoc cref="Swing"/>
    public static Clip Pulse(this Clip clip, SceneObject target, float share, int times = 1, float phase = 0) =>
        clip.Grow(target, Ease.Linear, Wave(clip, times, phase, wave => 1 + share * wave));

    /// <summary>Whole turns in the clip's length; clockwise below 0.</summary>
    public static Clip Spin(this Clip clip, SceneObject target, int turns) =>
        clip.Turn(target, Ease.Linear, (0, 0), (clip.Length, 360 * turns));

    private static Clip SelfStarting(SceneObject owner, string name, bool inRealTime)
    {
        // On a live object the player starts as it is added, and must have its clip by then.
        var player = new ClipPlayer { PlaysOnEnable = true, StartsInRealTime = inRealTime };
        var clip = player.Add(new Clip(name));
        owner.Add(player);
        return clip;
    }

    private static Keys<TOut> Map<TIn, TOut>(Ease ease, (float Time, TIn Value)[] keys, Func<TIn, TOut> map) =>
        new(ease, [.. keys.Select(key => (key.Time, map(key.Value)))]);

    private static (float, T)[] Wave<T>(Clip clip, int times, float phase, Func<float, T> value) =>
    [
        .. Enumerable.Range(0, times * KeysInAWave + 1)
            .Select(key => (float)key / KeysInAWave)
            .Select(waves => (clip.Length * (waves / times), value(MathF.Sin((waves + phase) * MathF.Tau)))),
    ];
}
