namespace Gorlux.Level;

/// <summary>The drop shadows that <see cref="Shadow"/> components borrow.</summary>
public sealed class ShadowPool : Component
{
    private static readonly Singleton<ShadowPool> instance = new();

    private readonly Stack<SceneObject> stack = [];

    public static bool IsInited => instance.Current is not null;

    public static void Init(int count)
    {
        var pool = instance.GetOrCreate("_shadowPool");
        for (var i = 0; i < count; i++) pool.stack.Push(pool.MakeShadow());
    }

    /// <summary>A shadow that is still switched off; null without a pool.</summary>
    public static SceneObject? Pop() =>
        instance.Current is not { } pool ? null : pool.stack.TryPop(out var free) ? free : pool.MakeShadow();

    public static void Push(SceneObject shadow)
    {
        if (instance.Current is not { } pool) return;

        shadow.SetActive(false);
        pool.stack.Push(shadow);
    }

    private SceneObject MakeShadow() => ResourceStore.Clone(TrackTemplates.Shadow, Owner, active: false);
}
