using Gorlux.Content.Level;
using static Gorlux.Playtest.Sighting;

namespace Gorlux.Playtest;

/// <summary>
/// Imagines the next second or two from one glimpse, with a jump at various moments and with none, and tells whether
/// now is the best moment. Time counts in the autopilot's beats from that glimpse.
/// </summary>
internal sealed class JumpPlanner
{
    private const int Horizon = 36;
    private const int Never = Horizon;
    private const float Gravity = -RacePhysics.Gravity;

    /// <summary>Wheels this close to the road count as on it.</summary>
    private const float Footing = 0.9f;

    /// <summary>In coins, like all that is weighed here. It keeps the autopilot from hopping for nothing.</summary>
    private const float Effort = 1.2f;

    /// <summary>The berth that it gives to whatever hurts.</summary>
    private static readonly Vector2 Berth = new(2, 0.8f);

    private static readonly int[] Waits = [1, 3, 6, 9, 13];
    private static readonly int[] SecondJumpAfter = [Never, 6, 10, 15];

    private readonly List<Meeting> _meetings = [];
    private readonly float[] _road = new float[Horizon], _heights = new float[Horizon];
    private Glimpse _seen = null!;
    private int _pressed, _jumpsUsed;

    /// <param name="pressed">Bit n is set if it has pressed jump n beats after the glimpse.</param>
    /// <param name="pressedEarlier">Whether it did so in the beat before the glimpse.</param>
    public bool ShouldJump(Glimpse seen, int pressed, bool pressedEarlier)
    {
        (_seen, _pressed) = (seen, pressed);
        if (pressedEarlier) _jumpsUsed++;
        else if (seen.Player.Min.Y - seen.Road[0] < Footing && seen.Velocity.Y < seen.JumpSpeed / 2) _jumpsUsed = 0;

        Foresee();
        if (_meetings.Count == 0) return false;

        var now = BestWithJumpAt(Autopilot.DelayInBeats);
        if (now <= Worth(Never, Never)) return false;

        foreach (var wait in Waits)
        {
            if (BestWithJumpAt(Autopilot.DelayInBeats + wait) >= now) return false;
        }

        return true;
    }

    private float WorthOf(Look kind) => kind switch
    {
        Look.Coin => 1,
        Look.Prize => 14,
        Look.Obstacle => -2.5f,
        Look.Shot => -8,
        Look.Explosive when _seen.IsOnFoot => -100,
        _ => -18,
    };

    /// <summary>A jump does not change the speed, so when each thing is passed is the same for every plan.</summary>
    private void Foresee()
    {
        _meetings.Clear();
        var player = _seen.Player;
        for (var beat = 0; beat < Horizon; beat++) _road[beat] = _seen.RoadAt(player.Centre.X + Advance(beat));

        for (var index = 0; index < _seen.Things.Count; index++)
        {
            var thing = _seen.Things[index];
            var worth = WorthOf(thing.Kind);
            var reach = (player.Size + thing.Box.Size) / 2 + (worth < 0 ? Berth : -Berth);
            for (var beat = Autopilot.DelayInBeats; beat < Horizon; beat++)
            {
                var seconds = beat * Autopilot.Beat;
                var x = thing.Box.Centre.X + thing.Velocity.X * seconds;
                if (Math.Abs(x - player.Centre.X - Advance(beat)) > reach.X) continue;

                _meetings.Add(new(index, beat, HeightOf(thing, x, seconds) - player.Height / 2, reach.Y, worth));
            }
        }
    }

    private float Advance(int beat) => _seen.Velocity.X * beat * Autopilot.Beat;

    private float HeightOf(in Sighting thing, float x, float seconds)
    {
        var (from, road) = (thing.Box.Centre, _seen.RoadAt(x));
        var flown = from.Y + thing.Velocity.Y * seconds;
        return thing.Kind switch
        {
            Look.Shot => flown,
            Look.Mine => Math.Max(road + thing.Box.Height / 2, flown + Gravity * seconds * seconds / 2),
            _ => from.Y + road - _seen.RoadAt(from.X),
        };
    }

    private float BestWithJumpAt(int beat)
    {
        var best = float.MinValue;
        foreach (var after in SecondJumpAfter) best = Math.Max(best, Worth(beat, beat + after));
        return best;
    }

    private float Worth(int firstJump, int secondJump)
    {
        Fly(firstJump, secondJump);
        var (total, met) = ((firstJump < Never ? -Effort : 0) + (secondJump < Never ? -Effort : 0), -1);
        foreach (var meeting in _meetings)
        {
            if (meeting.Thing == met || Math.Abs(_heights[meeting.Beat] - meeting.Height) > meeting.Reach) continue;

            (total, met) = (total + meeting.Worth, meeting.Thing);
        }

        return total;
    }

    private void Fly(int firstJump, int secondJump)
    {
        var (height, climb, used) = (_seen.Player.Min.Y, _seen.Velocity.Y, _jumpsUsed);
        for (var beat = 0; beat < Horizon; beat++)
        {
            if (height <= _road[beat] && (used == 0 || climb < 0)) (height, climb, used) = (_road[beat], 0, 0);

            _heights[beat] = height;
            var jumps = beat == firstJump || beat == secondJump
                || (beat < Autopilot.DelayInBeats && (_pressed >> beat & 1) != 0);
            var canJump = _seen.IsOnFoot ? height - _road[beat] < Footing : used < 2;
            if (jumps && canJump) (climb, used) = (_seen.JumpSpeed, used + 1);

            height += (climb + Gravity * Autopilot.Beat / 2) * Autopilot.Beat;
            climb += Gravity * Autopilot.Beat;
        }
    }

    /// <summary>In that beat the player touches the thing if his feet are within reach of that height.</summary>
    private readonly record struct Meeting(int Thing, int Beat, float Height, float Reach, float Worth);
}
