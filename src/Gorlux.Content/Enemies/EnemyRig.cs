using Gorlux.Combat;
using Gorlux.Content.Level;
using Gorlux.Level;
using Kind = Gorlux.Combat.EnemyController.enemyType;

namespace Gorlux.Content.Enemies;

/// <summary>
/// What every enemy is made of. Its root lies in the middle of its hit box, since rockets home on that point. Only the
/// figure is animated: a collider that moved within its body would be made anew in every frame.
/// </summary>
internal sealed class EnemyRig
{
    private const float FlinchSeconds = 0.16f;
    private const float BarGap = 1.2f;

    /// <summary>So light that the car does not feel the collision, only the damage.</summary>
    private const float Mass = 0.05f;

    /// <param name="box">The hit box in the drawing's own space, in world units.</param>
    /// <param name="controller">In place of a plain one.</param>
    public EnemyRig(EnemyStats stats, Kind kind, string drawing, Rect box, EnemyController? controller = null)
    {
        (Stats, Root) = (stats, SceneKit.Root(stats.Name).Hidden());
        Root.Layer = Layers.Enemy;
        Figure = Root.Figure(drawing, Depth.Enemies, at: -box.Centre);
        Root.Add(new BoxCollider { Size = box.Size });

        Enemy = Root.Add(controller ?? new EnemyController());
        (Enemy.Type, Enemy.maxHealth, Enemy.Damage) = (kind, stats.Health, stats.Ram);
        (Enemy.Price, Enemy.Speed) = (stats.Price, stats.Speed);

        // An empty renderer, so that the bar does not bob with whichever part is highest.
        var top = Figure.Root.FindAllBelow<SpriteRenderer>().Max(part => part.Bounds.Max.Y);
        Enemy.allRenderers = [Root.Child("Bar place", (0, top + BarGap)).Add<SpriteRenderer>()];

        Figure.Root.Clip("Flinch").Move(Figure.Root, Ease.Out, (0, (0.6f, 0)), (FlinchSeconds, (0, 0)));
        Reactions = Root.Add(new EnemyReactions { Flinch = Figure.Root.Get<ClipPlayer>(), Size = box.Size });
        var wreck = Debris.Of(drawing.Replace("/", "/wrecks/", StringComparison.Ordinal));
        Root.Add(new ObjectType { objectType = ObjectType.Type.Enemy, scrapList = wreck });
        Blink();
    }

    public EnemyStats Stats { get; }
    public SceneObject Root { get; }
    public Figure Figure { get; }
    public EnemyController Enemy { get; }
    public EnemyReactions Reactions { get; }

    /// <summary>Clips move this up and down to move the whole enemy.</summary>
    public SceneObject Lift => Root.Get<Footing>().Lift;

    private IEnumerable<string> Eyes =>
        Figure.Root.Tree().Select(part => part.Name).Where(name => name.Contains("eyes") && name != "eyes-glow");

    public SceneObject this[string part] => Figure[part];

    /// <summary>A hit box that stands on the drawing's origin.</summary>
    public static Rect Standing(float width, float height, float x = 0) => new(x - width / 2, 0, width, height);

    /// <summary>A hit box about the drawing's origin.</summary>
    public static Rect Floating(float width, float height, Xy at = default) => Rect.Around(at, new(width, height));

    /// <param name="stance">The length over which it leans with the ground; with 0 it stays upright.</param>
    public EnemyRig OnGround(float stance)
    {
        var footing = Carried(-Figure.Root.LocalPosition.Y);
        if (stance > 0) (footing.Stance, footing.Leaning) = (stance, Figure.Root);
        return this;
    }

    /// <param name="height">Of its middle over the ground.</param>
    public EnemyRig InAir(float height, float grip = 6)
    {
        Carried(height).Grip = grip;
        return this;
    }

    public EnemyRig Dies(Audio.Action sound, Pool.Particles burst, int aftershocks = 0)
    {
        (Enemy.DestroySound, Reactions.Burst, Reactions.Aftershocks) = (sound, burst, aftershocks);
        return this;
    }

    /// <summary>One more loop that runs for as long as it lives.</summary>
    public Clip Loop(float seconds) => Root.Idle(seconds);

    private Footing Carried(float height)
    {
        Root.Add(new RigidBody { Mass = Mass, FreezesRotation = true, IgnoresGravity = true });
        Root.Add<Shadow>();
        return Root.Add(new Footing { Lift = Root.Child("Lift", (0, height)) });
    }

    private void Blink()
    {
        foreach (var eyes in Eyes.ToList()) Loop(2.6f).Look(Figure, eyes, (0, 0), (2.1f, 1), (2.22f, 0));
    }
}
