namespace Gorlux.Engine.Scenes;

/// <summary>The calls that a component gets. Those before <see cref="Create"/> go to all that are live.</summary>
internal enum Hook
{
    PhysicsStep,
    Frame,
    Animate,
    AfterFrame,
    Overlay,
    SceneLoaded,
    AppPause,
    Quit,
    Create,
    Enable,
    Start,
    Contact,
    ContactStay,
    Trigger,
    Disable,
    Destroy,
}
