/*
 * Feeds patterns from a list of names to a ground generator and an optional obstacle generator
 * while the camera flies right. The first button runs Init, which makes the generators, then
 * BuildLevel, which places the first pattern and turns the component on. From then on OnFrame
 * moves the camera and takes a further pattern whenever the built track runs short. TakePattern
 * uses up the names and moves lastPosition, the point where the next pattern is to begin.
 */
using System.Diagnostics;
using GameNode;
using Gorlux.Level;

namespace Gorlux.Debugging;

/// <summary>
/// Streams ground and obstacles past a flying camera, and shows how long it takes to hand patterns over.
/// </summary>
public sealed class TestLevelGenerator : Component
{
    private const float CameraSpeed = 50;
    private const float LookAhead = 100;
    private const float WarmUpSeconds = 1;

    public bool useObjects;
    public Button btnInit = null!, btnBuild = null!;

    /// <summary>The time of the latest frame, and the longest.</summary>
    public Label text1 = null!, text2 = null!;

    public SceneObject groundInstance = null!, objectInstance = null!;
    public Vector2 startDX = new(-80, 0);
    public Camera? followCamera;
    public string currentPattern = "Pattern_Pat_main_01";
    public LevelNode levelNode = new();
    public List<PatternNode> allPatterns = [];

    private GroundGenerator? ground;
    private ObjectGenerator? simpleObjects;
    private Vector2 lastPosition;
    private double t1m;
    private float skipDt;

    public void Init()
    {
        if (followCamera is null)
        {
            // OnFrame relies on the camera being there, so the component is switched off before
            // the exception leaves.
            IsOn = false;
            throw new InvalidOperationException("Follow Camera is null");
        }

        // Init runs again on later presses of either button; the null checks keep it from making a
        // generator twice.
        if (ground is null)
        {
            ground = new SceneObject("_ground", Owner).Add<GroundGenerator>();
            ground.Init(ground.Owner, groundInstance, followCamera, margin: 100, stackLength: 20);
        }

        if (useObjects && simpleObjects is null)
        {
            simpleObjects = new SceneObject("_simpleObjects", Owner).Add<ObjectGenerator>();
            simpleObjects.Init(simpleObjects.Owner, objectInstance, followCamera, margin: 40, stackLength: 20);
        }
    }

    public void BuildLevel()
    {
        lastPosition = startDX;
        // With no names left, nothing is restarted and the component stays on or off as it was.
        if (TakePattern() is not { } first) return;

        ground?.Restart(first.grounds);
        simpleObjects?.Restart(first.objects);
        IsOn = true;
    }

    protected override void OnStart()
    {
        btnInit.Clicked += () =>
        {
            Init();
            BuildLevel();
            btnBuild.Owner.SetActive(true);
        };
        btnBuild.Clicked += () =>
        {
            useObjects = !useObjects;
            // Obstacles may be switched on for the first time here, and their generator is then
            // made during the run.
            Init();
        };
        IsOn = false;
    }

    protected override void OnFrame()
    {
        var t1 = Stopwatch.GetTimestamp();
        followCamera!.Owner.Position += new Vector2(CameraSpeed * Clock.Step, 0);
        // With the track ending at 500, a view edge at 390 leaves 110 and nothing happens; at 401
        // it leaves 99 and one pattern is taken. A frame takes one at most.
        if (lastPosition.X - followCamera.View.Max.X < LookAhead && TakePattern() is { } next)
        {
            ground?.AddObjects(next.grounds);
            // While obstacles are off, those of the pattern are dropped, not saved for later.
            if (useObjects) simpleObjects?.AddObjects(next.objects);
        }

        // Measured before the labels are written, so their cost stays out of the figure.
        var elapsed = Stopwatch.GetElapsedTime(t1).TotalSeconds;
        t1m = Math.Max(t1m, elapsed);
        text1.ShowMilliseconds(elapsed);
        if (skipDt < WarmUpSeconds) skipDt += Clock.Step;
        else text2.ShowMilliseconds(t1m);
    }

    /// <summary>The list's next pattern, in its place; null once the list is used up.</summary>
    private PatternNode? TakePattern()
    {
        if (levelNode.patternNames is not [var name, ..]) return null;

        // The name is gone for good, so another press of the first button carries on with the rest
        // of the list.
        levelNode.patternNames.RemoveAt(0);
        // An empty pattern, unlike null, means that the list may go on. lastPosition stays put, so
        // no gap is left and the next name is tried from the same point.
        if (allPatterns.GetNewPattern(currentPattern = name, lastPosition) is not { } pattern) return new PatternNode();

        foreach (var obstacle in pattern.objects) obstacle.isKinematic = true;
        lastPosition = pattern.End;
        return pattern;
    }
}
