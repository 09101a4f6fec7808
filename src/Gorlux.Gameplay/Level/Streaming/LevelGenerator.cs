using GameNode;
using Gorlux.Combat;

namespace Gorlux.Level;

/// <summary>Builds the track while the car drives, by joining one pattern after another to its right end.</summary>
public sealed class LevelGenerator : Component
{
    /// <summary>
    /// The endless track lies this far to the right, so that its distance counts on from the story's.
    /// </summary>
    public const float EndlessStart = 15000;

    /// <summary>How far beyond the view the track is kept built.</summary>
    private const float Lookahead = 100;

    public Camera? followCamera;
    public EnemyHolder? enemyHolder;
    public LevelNode levelNode = new();

    /// <summary>The pattern that opens the endless track, then those that take turns.</summary>
    public LevelNode endlessLevelNode = new();

    public List<PatternNode> allPatterns = [];
    public Vector2 startDX = new(-80, 0);

    private static readonly Singleton<LevelGenerator> _instance = new();
    private static readonly GameLocal<Action?> DistancePaused = new();
    private static readonly GameLocal<Action?> DistanceResumed = new();

    private PatternOrder _order = null!;
    private EndlessEnemies? _endlessEnemies;
    private bool patternIsLooped;

    public static event Action? OnDistancePaused
    {
        add => DistancePaused.Value += value;
        remove => DistancePaused.Value -= value;
    }

    public static event Action? OnDistanceResumed
    {
        add => DistanceResumed.Value += value;
        remove => DistanceResumed.Value -= value;
    }

    /// <summary>The one that is streaming, if any.</summary>
    public static LevelGenerator? instance => _instance.Current;

    public NodeGenerators Generators { get; } = new();

    /// <summary>What has been joined to the track so far.</summary>
    public List<GeneratedLevelPatterns> levelPatterns { get; } = [];

    /// <summary>The right end of the track.</summary>
    public Vector2 lastPosition { get; private set; }

    private List<EnemyController> Prototypes => enemyHolder?.allEnemies ?? [];

    /// <summary>While it is set the story repeats its latest pattern, and what is joined does not count.</summary>
    public static void SetLoopPattern(bool loop)
    {
        if (instance is not { } level) return;

        level.patternIsLooped = loop;
        (loop ? DistancePaused : DistanceResumed).Value?.Invoke();
    }

    /// <summary>The scored distance of a world x.</summary>
    public static float DistanceWithoutBonusAndLoop(float x) => instance?.CountDistanceWithoutBonusAndLoop(x) ?? x;

    public void Init(
        bool useGround = true, bool useDecor = true, bool useCollectible = true, bool useObjects = true,
        bool useTriggers = true, bool useEnemies = true, bool usePrefabs = true)
    {
        var camera = followCamera ??= Camera.Main!;
        if (useGround) Generators.AddGround(Owner, camera);
        if (useDecor) Generators.AddDecor(Owner, camera);
        if (useCollectible) Generators.AddCollectibles(Owner, camera);
        if (useObjects) Generators.AddObstacles(Owner, camera);
        if (useTriggers) Generators.AddTriggers(Owner, camera);
        if (useEnemies) Generators.AddEnemies(Owner, camera, Prototypes);
        if (usePrefabs) Generators.AddExtras(Owner, camera);
    }

    /// <summary>Ties the enemies to the race, which must have its pilot by now.</summary>
    public void InitEnemies() => Generators.Enemies?.EnemyesEvents(Prototypes);

    /// <summary>
    /// Lays the first pattern and starts streaming. Returns the scored distance of the story's finish.
    /// </summary>
    public float BuildLevel(Game.Scene type)
    {
        var finish = GetLevelDistance();
        if (type == Game.Scene.TripEndless)
        {
            startDX.X += EndlessStart;
            var bosses = Prototypes.FindAll(enemy => enemy.Type == EnemyController.enemyType.bossEnemy);
            _endlessEnemies = new EndlessEnemies(bosses.ConvertAll(boss => boss.Owner.Name));
            _order = new EndlessOrder(endlessLevelNode);
        }
        else
        {
            _order = new StoryOrder(levelNode, allPatterns);
        }

        lastPosition = startDX;
        AddPatternToLevel(_order.First);
        IsOn = true;
        return finish;
    }

    protected override void OnCreate() => IsOn = false;

    protected override void OnEnable() => _instance.Current = this;

    protected override void OnDisable() => _instance.Current = null;

    protected override void OnFrame()
    {
        if (lastPosition.X - followCamera!.View.Max.X >= Lookahead) return;

        AddPatternToLevel(_order.getNextPatternName(lastPosition.X, ref patternIsLooped));
    }

    private float GetLevelDistance() => startDX.X + levelNode.patternNames
        .Where(name => !PatternNode.IsTutorial(name))
        .Sum(name => allPatterns.Named(name)?.Length ?? 0);

    private void AddPatternToLevel(string? name)
    {
        if (name is null || allPatterns.GetNewPattern(name, lastPosition) is not { } pattern) return;

        lastPosition = pattern.End;
        if (_endlessEnemies is not null) pattern.enemies = _endlessEnemies.GenerateEnemiesOnPattern(pattern.grounds);
        else if (patternIsLooped) pattern.enemies.Clear();

        Generators.Feed(pattern);
        var isSkipped = patternIsLooped || PatternNode.IsBonus(name) || PatternNode.IsTutorial(name);
        levelPatterns.Add(new GeneratedLevelPatterns(name, pattern.Start.X, pattern.End.X, isSkipped));
    }

    private float CountDistanceWithoutBonusAndLoop(float x)
    {
        var skipped = 0f;
        foreach (var stretch in levelPatterns)
        {
            if (stretch.isSkipped) skipped += Math.Clamp(x - stretch.minX, 0, stretch.ds);
        }

        return x - skipped + _order.skippedBossesDistance;
    }

    /// <param name="isSkipped">It does not count towards the scored distance.</param>
    public readonly record struct GeneratedLevelPatterns(string name, float minX, float maxX, bool isSkipped)
    {
        public float ds => maxX - minX;
    }
}
