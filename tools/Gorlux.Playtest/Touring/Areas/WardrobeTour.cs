/*
 * Lays out figures in a grid and photographs each grid as one sheet. Sheet builds a scene with a
 * camera and one spot for each cell, and calls the given fill with the spot and its index; the
 * fill builds a vehicle or a pilot there and Dress puts the skins on it.
 */
using Gorlux.Content.Building;
using Gorlux.Content.Race;
using Gorlux.Race;

namespace Gorlux.Playtest;

/// <summary>
/// Contact sheets of the upgrade levels, the damage and the clothes, each put on by its real skin clip.
/// </summary>
public sealed class WardrobeTour : ITourArea
{
    private static readonly string[] Upgrades = [Skins.Hull, Skins.Wheels, Skins.Launcher, Skins.Recharger, Skins.Ram];
    private static readonly string[] Clothes =
        [Skins.Hat, Skins.Jacket, Skins.Belt, Skins.Pants, Skins.Shoes, Skins.Gun];

    public void Walk(Tour tour)
    {
        Sheet(tour, "upgrades", columns: 3, rows: 2, cell: new(24, 19), (spot, level) =>
            Dress(Crewed(spot, Vehicles.Truck), level, Upgrades));
        // The column picks the vehicle and the row the damage: cell 7 is vehicle 2 at level 1.
        Sheet(tour, "damage", columns: 5, rows: 3, cell: new(23, 20), (spot, i) =>
            Dress(Crewed(spot, i % 5), i / 5, Skins.HullDamage));
        Sheet(tour, "clothes", columns: 4, rows: 2, cell: new(10, 11), (spot, level) =>
        {
            // Cells past the last gun level stay empty.
            if (level <= PilotTuning.SuperGunLevel) Dress(PilotFigure.Build(spot, at: (-1, -4)), level, Clothes);
        });
    }

    private static Figure Crewed(SceneObject spot, int index)
    {
        var vehicle = VehicleFigure.Build(spot, index);
        // Lowered by the hip height, so that the hips and not the feet meet the seat.
        var pilot = PilotFigure.Build(vehicle["seat"], at: (0, -PilotFigure.HipHeight));
        PilotMoves.Animate(pilot, VehiclePlan.All[index].IsRiddenAstride);
        return vehicle;
    }

    private static void Dress(Figure figure, int level, params string[] skins)
    {
        var skiner = figure.Root.Add<Car2DAnimatorSkiner>();
        foreach (var skin in skins) skiner.ChangeProgres(level, skin);
    }

    private static void Sheet(
        Tour tour, string name, int columns, int rows, Vector2 cell, Action<SceneObject, int> fill)
    {
        using var game = GameDriver.OnScene(() =>
        {
            // Half the sheet's width divided by the aspect makes the columns fill the picture from
            // side to side.
            SceneKit.MainCamera(Rgba.Hex(0xb0589f), size: columns * cell.X / 2 / Screen.Aspect);
            for (var i = 0; i < columns * rows; i++)
            {
                // Centres the grid on the origin, with row 0 on top. In three columns and two
                // rows, cell 4 gets (0, -0.5), which a cell of 24 by 19 turns into (0, -9.5).
                var place = new Vector2(i % columns - (columns - 1) / 2f, (rows - 1) / 2f - i / columns);
                fill(SceneKit.Root("Spot", place * cell), i);
            }
        });
        game.RunFor(0.6);
        tour.Stop(name);
    }
}
