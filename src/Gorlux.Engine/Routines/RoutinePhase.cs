namespace Gorlux.Engine.Routines;

/// <summary>The points of a frame at which routines go on.</summary>
internal enum RoutinePhase
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}
