namespace Gorlux.Engine.Animation;

/// <summary>Tracks and named events along one time line, with the place and the speed at which it is played.</summary>
public sealed class Clip(string name)
{
    /// <summary>Keeps a clip of a whole number of frames from taking one more through rounding.</summary>
    private const float Slack = 0.0001f;

    private readonly List<Track> _tracks = [];
    private readonly List<(float Time, string Method)> _events = [];

    public string Name => name;

    /// <summary>In seconds; it grows to hold every key and event.</summary>
    public float Length { get; set; }

    public bool Loops { get; set; }
    public float Time { get; set; }

    /// <summary>Below 0 it runs back to its start; at 0 it holds its pose and still counts as playing.</summary>
    public float Speed { get; set; } = 1;

    public Clip Add(Track track)
    {
        _tracks.Add(track);
        Length = Math.Max(Length, track.Length);
        return this;
    }

    /// <summary>Played forward past <paramref name="time"/>, it calls that method on its player's object.</summary>
    public Clip Raise(float time, string method)
    {
        _events.Add((time, method));
        Length = Math.Max(Length, time);
        return this;
    }

    /// <summary>Takes the pose of that time, without playing. Past the end that is the last pose.</summary>
    public void Sample(float time) => Pose(time, 1);

    /// <summary>Moves on, poses and raises the events that it passed. True when it has finished.</summary>
    internal bool Advance(float seconds, SceneObject owner, float weight = 1)
    {
        var step = seconds * Speed;
        var before = Math.Clamp(Time, 0, Length);
        var after = before + step;
        var isPastEnd = step > 0 && after >= Length - Slack;
        var isPastStart = step < 0 && after <= Slack;
        if (Loops && Length > 0) Time = isPastEnd || isPastStart ? Wrap(after) : after;
        else Time = isPastEnd ? Length : isPastStart ? 0 : after;

        Pose(Time, weight);
        if (step > 0)
        {
            var wrappedTo = isPastEnd && Loops ? Time : 0;
            foreach (var (time, method) in _events)
            {
                if (time >= before && (time < after || isPastEnd) || time < wrappedTo) owner.Send(method);
            }
        }

        return !Loops && (isPastEnd || isPastStart);
    }

    private float Wrap(float time) => Math.Max(0, time - Length * MathF.Floor((time + Slack) / Length));

    private void Pose(float time, float weight)
    {
        foreach (var track in _tracks) track.Apply(time, weight);
    }
}
