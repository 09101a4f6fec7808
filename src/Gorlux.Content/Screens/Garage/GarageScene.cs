using Gorlux.Content.Tutorials;
using Gorlux.Screens;

namespace Gorlux.Content.Screens;

/// <summary>The workshop with the vehicle and the pilot on the left, and the three tabs on the right.</summary>
internal static class GarageScene
{
    public static void Build()
    {
        var workshop = new Workshop();
        var garage = SceneKit.Root("Garage");
        var view = garage.Add<GarageView>();

        // The close-up takes the main canvas into the room, so all that is needed there lies on a second one.
        var main = Kit.Canvas("Canvas");
        var controls = Kit.Canvas("Controls", order: 1);
        view._camera = workshop.Camera(main.Get<Canvas>());
        var pastimes = GarageButtons.Pastimes(main, view);
        GarageButtons.TopBar(controls, view);
        GarageButtons.Tabs(controls, view);

        UpgradesShelves.Build(controls, workshop);
        ClothesShelves.Build(controls, workshop, view._custButton);
        PremiumShelf.Build(controls, workshop);
        GarageButtons.Go(controls, view);

        garage.Add(new GARAGEIOS { list = [view._backButton.Area, pastimes] });
        var logic = garage.Add(new GarageLogic { _preloader = LoadingScreen.Cover().Root });
        GarageLessons.Build(view, controls, logic._preloader);
    }
}
