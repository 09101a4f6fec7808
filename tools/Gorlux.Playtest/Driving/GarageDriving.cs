using Gorlux.Screens;

namespace Gorlux.Playtest;

/// <summary>The player's hands in the garage. A row goes by its name: "ARMOR", "HAT2", "BUGGY".</summary>
public static class GarageDriving
{
    extension(GameDriver game)
    {
        /// <summary>Waits until the garage is open and nothing in it slides or glides.</summary>
        public void SettleInGarage()
        {
            game.Step(2);
            game.RunUntil(() => Scenery.Find<GarageLogic>() is { _preloader.IsActive: false }
                && !Scenery.Get<GarageView>().IsCameraMoving()
                && !Scenery.FindAll<SlidingPanel>().Exists(panel => panel.IsAnimPlaying));
        }

        /// <summary>Clicks a tab or a category of clothes, and waits for its panel.</summary>
        public void OpenShelf(string name)
        {
            game.Click(name);
            game.SettleInGarage();
        }

        public ShopRow Row(string name) => Scenery.FindAll<ShopRow>().Single(row => row.Owner.Name == name);

        /// <summary>Clicks the button that buys, equips or unequips.</summary>
        public void ClickOffer(string row) => game.Click(game.Row(row).Buy);

        /// <summary>Clicks the row itself, and waits for its detail and the camera.</summary>
        public void ToggleDetail(string row)
        {
            game.Click(game.Row(row).Show);
            game.RunUntil(() => !game.Row(row).Detail.IsPlaying);
            game.SettleInGarage();
        }
    }
}
