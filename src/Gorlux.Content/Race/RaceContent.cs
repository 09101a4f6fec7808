using Gorlux.Combat;
using Gorlux.Content.Level;
using Gorlux.Hud;
using Gorlux.Race;

namespace Gorlux.Content.Race;

/// <summary>The race scene, and all that belongs to the player's side in it.</summary>
public static class RaceContent
{
    public static void Register(Catalog catalog)
    {
        Shots.Register(catalog);
        RaceProps.Register(catalog);
        foreach (var index in Enumerable.Range(0, VehiclePlan.All.Count))
        {
            catalog.Templates[Vehicles.Template(index)] = () => VehicleRig.Build(index);
        }

        catalog.Scenes[nameof(Game.Scene.Trip)] = Trip;
    }

    private static void Trip()
    {
        var generator = TrackContent.AddToScene();
        SceneKit.Root("Entrance").Add(new Entrance { generator = generator, preloader = LoadingScreen.Cover().Root });

        var race = SceneKit.Root("Race");
        race.Add(new RaceLogic { IsOn = false, guiLogic = race.Add<GUILogic>() });
        race.Add<BoostersManager>();

        // No code registers the super gun's bullets. Their damage comes from the pilot's balance record.
        var superBullets = new RocketsPool.Item
        {
            ItemName = PilotRig.Name + PilotTuning.SuperGunSuffix,
            FlyTime = 0.85f,
            Speed = 95,
        };
        superBullets.Fill(SceneKit.Root("RocketPool").Add<RocketsPool>().Owner, Shots.SuperBullet);
    }
}
