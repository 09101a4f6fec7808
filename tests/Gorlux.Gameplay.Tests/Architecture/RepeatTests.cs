/*
 * Plays a scripted run several times and compares the runs frame by frame, to show that the same
 * seed and input repeat it and that a change in either alters it. Play starts a scene made by
 * BuildHeap, in which CrateDropper turns clicks into falling crates, and digests the vertex bytes
 * of each picture. HashCode is seeded anew in each process, so digests can be compared within one
 * test run but never stored as expected values.
 */
using System.Runtime.InteropServices;

namespace Gorlux.Gameplay.Tests.Architecture;

public sealed class RepeatTests
{
    [Fact]
    public void The_same_seed_and_input_give_the_same_run_and_others_do_not()
    {
        var first = Play(seed: 7, clickAt: 500);

        Assert.Equal(first, Play(seed: 7, clickAt: 500));
        Assert.NotEqual(first, Play(seed: 8, clickAt: 500));
        Assert.NotEqual(first, Play(seed: 7, clickAt: 520));
    }

    /// <summary>A digest of every picture of a run in which clicks drop crates on a heap.</summary>
    private static List<int> Play(int seed, float clickAt)
    {
        using var game = GameDriver.Start(new DriverSetup
        {
            Seed = seed,
            Scene = "Heap",
            ChangeCatalog = catalog => catalog.Scenes["Heap"] = BuildHeap,
        });

        var pictures = new List<int>();
        for (var frame = 0; frame < 600; frame++)
        {
            // Frames 0, 20 and so on up to 580 make 30 clicks.
            if (frame % 20 == 0) game.Click(new Vector2(clickAt, 700));
            game.Step();
            var digest = new HashCode();
            digest.AddBytes(MemoryMarshal.AsBytes(game.Stage.Picture.Vertices));
            pictures.Add(digest.ToHashCode());
        }

        return pictures;
    }

    private static void BuildHeap()
    {
        new SceneObject("Camera").Add<Camera>().Owner.Add<CrateDropper>();
        new SceneObject("Floor") { LocalPosition = new Vector2(0, -20) }.Add(new BoxCollider { Size = new(200, 4) });
    }

    private sealed class CrateDropper : Component
    {
        protected override void OnFrame()
        {
            // Needs exactly one touch with Began set, so no touch, a held one or two at once drop
            // nothing.
            if (Pointer.Touches is not [{ Began: true } touch]) return;

            var crate = new SceneObject("Crate") { LocalPosition = Camera.Main!.ScreenToWorld(touch.Position) };
            // This draw is how the seed reaches the picture in this scene.
            crate.LocalRotation = Dice.Between(0, 90);
            crate.Add(new SpriteRenderer { Sprite = Sprite.White });
            crate.Add<RigidBody>();
            crate.Add(new BoxCollider { Size = new Vector2(3) });
        }
    }
}
