/*
 * Lays out a grid of tagged cages with round targets between them, then puts a tool bar over it
 * whose buttons drive an EnemySceneController. The controller works from an enemy holder that is
 * first cut down to the ordinary roster and slowed to a standstill. Its read-outs are labels in
 * the same bar, handed over as fields.
 */
using Gorlux.Content.Enemies;
using Gorlux.Content.Level;
using Gorlux.Debugging;

namespace Gorlux.Content.Debugging;

/// <summary>A field of enemies that stay in their places, with targets among them.</summary>
internal static class EnemyTestScene
{
    private const int Columns = 16;
    private const float ViewSize = 80;

    /// <summary>
    /// Sixteen columns 17 apart span 255, so starting at -127.5 centres the field on x = 0. The
    /// negative step in Cell makes later rows go down.
    /// </summary>
    private static readonly Vector2 FirstCage = new(-127.5f, 36);
    private static readonly Vector2 Cell = new(17, -12);

    public static void Build()
    {
        var view = SceneKit.MainCamera(Backdrops.Zenith, ViewSize).Owner;
        var sky = view.Sprite("backdrops/sky.0", Depth.Backdrop);
        // The camera's size is half its view's height, hence the 2: the sky is stretched to 160
        // high and 160 times the aspect wide. As the camera's child it moves along with it.
        sky.Owner.LocalScale = 2 * ViewSize * new Vector2(Screen.Aspect, 1) / sky.Sprite!.UnitBounds.Size;
        view.Add(new TestSurroundings { hasBackdrop = false });
        Field(SceneKit.Root("Field"));

        // Chasers and the boss need a track, and the others would walk off it.
        var holder = EnemyContent.Holder();
        // Removes each enemy whose object name matches no entry of the ordinary roster, so the two
        // names must stay equal for an enemy to appear here.
        holder.allEnemies.RemoveAll(enemy => Roster.Ordinary.All(stats => stats.Name != enemy.Owner.Name));
        foreach (var enemy in holder.allEnemies) enemy.Speed = 0;

        // Eight pieces take 1330 and their seven gaps of 14 take 98, which is 1428 of the 1480.
        // Another button needs a wider bar.
        var bar = DeveloperKit.ToolBar(width: 1480);
        var test = bar.Add(new EnemySceneController { holder = holder });
        bar.Command("Add 5", Kit.Green, width: 170).Clicked += test.AddEnemyes;
        bar.Command("Clear", Kit.Plum, width: 170).Clicked += test.ClearEnemyes;
        bar.Command("Fire", Kit.Blue, width: 170).Clicked += test.Fire;
        test.count = bar.ReadOut("Enemies", "0", width: 150);
        test.fire = bar.ReadOut("Firing", "Off", width: 150);
        test.currentDelay = bar.ReadOut("This frame, ms", width: 220);
        test.biggestDelay = bar.ReadOut("Longest, ms", "0", width: 220);
    }

    private static void Field(SceneObject field)
    {
        for (var i = 0; i < EnemySceneController.MostEnemies; i++)
        {
            // Whole-number division gives the row: cage 17 is column 1, row 1, at (-110.5, 24).
            field.Child("Cage", FirstCage + Cell * new Vector2(i % Columns, i / Columns)).Tag = Tags.Object;
        }

        // Most guns point left, so every fourth column has targets on that side. As triggers they hurt nobody.
        for (var column = 0; column < Columns; column += 4)
        {
            foreach (var row in (float[])[1.5f, 4.5f, 7.5f])
            {
                // The halves place a target between cages: column 0 and row 1.5 give (-136, 18),
                // left of the first column and midway between the second and third rows.
                var target = field.Child("Target", FirstCage + Cell * new Vector2(column - 0.5f, row));
                (target.Tag, target.Layer) = (Tags.Player, Layers.Player);
                target.Add(new CircleCollider { Radius = 3, IsTrigger = true });
                target.Show(Icons.Pilot, Depth.Car).Scale = new Vector2(1.8f);
            }
        }
    }
}
