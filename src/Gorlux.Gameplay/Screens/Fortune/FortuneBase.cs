namespace Gorlux.Screens;

/// <summary>
/// A prize wheel. It draws the sector first and then turns so that it stops there, after a request or a flick. The
/// sectors follow each other clockwise.
/// </summary>
public class FortuneBase : Component
{
    private const float SpinSeconds = 5;
    private const float FiveTurns = 1800;

    /// <summary>A mouse reports its last move a little before its release, so one this recent still counts.</summary>
    private const int FlickFrames = 4;

    /// <summary>A pointer nearer than this to the middle is not on the wheel.</summary>
    public float minTouchRadius = 0.1f;

    public Curve SpinCurve = Curve.Rising(Ease.Out);
    public SceneObject wheelTransform = null!;

    /// <summary>The rotation at which sector 0 ends under the pointer; its middle is half a sector less.</summary>
    public float ZeroSectorAngle;

    /// <summary>Degrees that the pointer must still move as it lets go.</summary>
    public float ignoreMoveLessThan = 1;

    /// <summary>How far from a sector's middle it may stop; 1 is the edge.</summary>
    public float omission;

    /// <summary>One for each sector.</summary>
    public List<byte> weight = [];

    public bool canSpin = true;

    private float tempAngle;
    private (float Turn, long Frame) _lastStep;

    public delegate void SpinStarted();

    public delegate void SpinEnded(int sector);

    public event SpinStarted? OnSpinStarted;
    public event SpinEnded? OnSpinEnded;

    public bool spinning { get; private set; }
    public bool draging { get; private set; }

    private bool IsReady => canSpin && !spinning;

    /// <summary>A draw on a boundary goes to the lower sector, and without any weight the last sector wins.</summary>
    public virtual int getRandomSector()
    {
        var (total, draw) = (weight.Sum(each => each), Dice.Between(0, 1));
        var reached = 0f;
        for (var i = 0; i < weight.Count - 1 && total > 0; i++)
        {
            reached += (float)weight[i] / total;
            if (draw <= reached) return i;
        }

        return weight.Count - 1;
    }

    public void DoSpin()
    {
        if (IsReady) Spin(-FiveTurns);
    }

    public void TouchBegin(PointerEvent pointer)
    {
        if (!IsReady || draging || !IsOnWheel(pointer.PressPosition)) return;

        (draging, tempAngle, _lastStep) = (true, AngleOf(pointer), default);
    }

    public void TouchMove(PointerEvent pointer)
    {
        if (!IsReady || !draging) return;

        if (IsOnWheel(pointer.Position))
        {
            _lastStep = (TurnSinceLastStep(pointer), Clock.Frame);
            wheelTransform.LocalRotation += _lastStep.Turn;
            tempAngle = AngleOf(pointer);
        }
        else
        {
            TouchEnd(pointer);
        }
    }

    public void TouchEnd(PointerEvent pointer)
    {
        if (!IsReady || !draging) return;

        draging = false;
        var turn = TurnSinceLastStep(pointer);
        if (MathF.Abs(turn) < ignoreMoveLessThan && Clock.Frame - _lastStep.Frame <= FlickFrames) turn = _lastStep.Turn;
        if (MathF.Abs(turn) >= ignoreMoveLessThan) Spin(MathF.CopySign(FiveTurns, turn));
    }

    private void Spin(float turns)
    {
        var (sector, width) = (getRandomSector(), 360f / weight.Count);
        var stop = ZeroSectorAngle + width * sector + (Dice.Between(-omission, omission) - 1) * width / 2;

        // Counted from 0 to 360, so that a spin takes five turns on average, which the ticking sound is made for.
        var now = (wheelTransform.LocalRotation % 360 + 360) % 360;
        StartRoutine(DoSpin(SpinSeconds, turns + stop - now, SpinEnd, sector));
    }

    private IEnumerator<Wait> DoSpin(float time, float maxAngle, Action<int> action, int sector)
    {
        var start = wheelTransform.LocalRotation;
        spinning = true;
        OnSpinStarted?.Invoke();
        for (var t = 0f; t < time; t += Clock.Step)
        {
            wheelTransform.LocalRotation = (start + SpinCurve.Evaluate(t / time) * maxAngle) % 360;
            yield return Wait.Frame;
        }

        spinning = false;
        action(sector);
    }

    private void SpinEnd(int sector) => OnSpinEnded?.Invoke(sector);

    private Vector2 FromMiddle(Vector2 point) => point - wheelTransform.Get<WidgetRect>().ScreenBounds.Centre;

    private bool IsOnWheel(Vector2 point) => FromMiddle(point).Length() >= minTouchRadius;

    private float AngleOf(PointerEvent pointer) => Degrees.Of(FromMiddle(pointer.Position));

    /// <summary>The short way round: the pointer's angle jumps by a whole turn to the left of the middle.</summary>
    private float TurnSinceLastStep(PointerEvent pointer) => Degrees.Signed(AngleOf(pointer) - tempAngle);
}
