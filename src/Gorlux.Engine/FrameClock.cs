namespace Gorlux.Engine;

/// <summary>
/// The counters behind <see cref="Clock"/>. Game time is kept in steps, which add up without rounding.
/// </summary>
internal sealed class FrameClock
{
    private double _physicsSteps;

    public long Frame { get; private set; }
    public double GameSteps { get; private set; }
    public float Delta { get; private set; }
    public float Scale { get; set; } = 1;

    public void CountFrame() => Frame++;

    public void AdvanceGameTime()
    {
        GameSteps += Scale;
        Delta = Scale * Clock.Step;
    }

    public bool TakePhysicsStep()
    {
        if (_physicsSteps + 1 > GameSteps) return false;

        _physicsSteps++;
        return true;
    }
}
