/*
 * Checks what a copy of an object tree shares with its source and what it gets of its own, and
 * which hooks run on the way. Wired supplies the hard cases: references in a list of plain
 * objects, in dictionary keys and in tuples, an asset and an event.
 */
namespace Gorlux.Engine.Tests.Scenes;

public sealed class CloningTests : StageTest
{
    [Fact]
    public void A_clone_points_into_itself_shares_assets_and_outsiders_and_has_no_subscribers()
    {
        var outsider = new SceneObject("outsider");
        var source = new SceneObject("source").Add<Wired>();
        var arm = new SceneObject("arm", source.Owner) { LocalPosition = new(1, 2), Tag = "limb" };
        // One target is inside the cloned tree and must be redirected; the other is outside and
        // must stay the same.
        source.Parts = [new Part { Target = arm }, new Part { Target = outsider }];
        source.ByObject = new() { [arm] = (arm.Add(new Spy { IsOn = false }), 7) };
        source.Sprite = Sprite.White;
        source.Changed += Assert.Fail;

        var copy = source.Owner.Clone().Get<Wired>();
        copy.Raise();

        var copiedArm = copy.Owner.Children[0];
        Assert.Equal(("source", "limb", new Vector2(1, 2)), (copy.Owner.Name, copiedArm.Tag, copiedArm.LocalPosition));
        Assert.Equal([copiedArm, outsider], copy.Parts.Select(part => part.Target));
        // Finding the entry by the copied arm shows that the key was redirected as well as the spy
        // in the tuple.
        Assert.Equal((copiedArm.Get<Spy>(), 7), copy.ByObject[copiedArm]);
        Assert.False(copiedArm.Get<Spy>().IsOn);
        Assert.Same(arm, source.Parts[0].Target);
        Assert.Same(Sprite.White, copy.Sprite);
        // The source was created before its parts were filled in, so its own flag is false, and
        // true can come only from the copy's OnCreate.
        Assert.True(copy.WasWiredWhenCreated);
    }

    [Fact]
    public void A_template_never_wakes_and_neither_does_a_clone_made_for_a_pool()
    {
        Catalog.Templates["rocket"] = () => new SceneObject("rocket").Add<Spy>().Owner;

        var pooled = ResourceStore.Clone("rocket", active: false);
        Step();
        Assert.Empty(Spy.Take());
        // The template itself isn't among the roots of the scene.
        Assert.Equal([pooled], Scenery.Roots);

        ResourceStore.Clone("rocket");
        Assert.Equal("rocket.create rocket.enable", Spy.Take());
    }

    private sealed class Part
    {
        public SceneObject? Target;
    }

    private sealed class Wired : Component
    {
        public List<Part> Parts = [];
        public Dictionary<SceneObject, (Spy, int)> ByObject = [];
        public Sprite? Sprite;
        public bool WasWiredWhenCreated;

        public event Action<string>? Changed;

        public void Raise() => Changed?.Invoke("A subscriber was cloned.");

        protected override void OnCreate() => WasWiredWhenCreated = Parts.Count > 0;
    }
}
