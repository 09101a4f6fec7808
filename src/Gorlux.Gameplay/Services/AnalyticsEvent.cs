// The names are the events' texts, so they keep their lower case.
#pragma warning disable CS8981

namespace Brannet.Analytics;

/// <summary>The names of analytics events. No client is attached, and the game sends none.</summary>
public static class AnalyticsEvent
{
    public enum start_game { single, endless }

    public enum upgrades { gun, launcher, ram, recharger, armor }

    public enum clothing { hats, jackets, belts, pants, shoes }

    public enum menu_clicks { play, endless, settings, achievements, scores, fb_login }

    public enum settings_clicks { credits, reset_game_yes, fb_login, fb_logout }

    public enum shop_clicks { achievements, scores }

    public enum fortune_clicks { free_candies_viewed, free_candies_clicked, free_candies_received }

    public enum boosters_video { armor, berserker }

    public enum fortune
    {
        coins_100, coins_200, coins_300, coins_400, coins_500, coins_1000,
        booster_berserker, booster_revive, booster_armor,
    }

    public enum fuel { fuel_1, fuel_2, fuel_3, fuel_4, video }

    public enum result_screen { fb_connect_clicked, fb_send_to_all_clicked }

    public enum coins_screen { viewed }

    public enum fuel_screen { viewed }

    public enum pause { garage, restart, resume, sound, music }

    public static class upgrades_by_levels
    {
        /// <summary>
        /// An enum value is written out by its member name, so gun with level 3 gives "gun3".
        /// Renaming a member therefore changes the event's text.
        /// </summary>
        public static string UpgradesByLevels(upgrades t, int upgradeLevel) => $"{t}{upgradeLevel}";
    }

    public static class clothing_by_levels
    {
        /// <summary>
        /// Built in the same way: hats with number 2 gives "hats2". The number is not checked
        /// against a range.
        /// </summary>
        public static string clothName(clothing t, int upgradeNum) => $"{t}{upgradeNum}";
    }

    public static class progress
    {
        /// <summary>
        /// A member name cannot hold a hyphen between digits or a percent sign, so getPercent
        /// supplies the readable text. Complete progress has a member of its own, apart from
        /// p_75_100.
        /// </summary>
        public enum percent { p_0_25, p_25_50, p_50_75, p_75_100, p_100 }

        /// <summary>
        /// A value outside the enum, such as one cast from 9, gives an empty text instead of an
        /// exception. A new member needs its own line here, or it falls into that case too.
        /// </summary>
        public static string getPercent(percent p) => p switch
        {
            percent.p_0_25 => "0-25 %",
            percent.p_25_50 => "25-50 %",
            percent.p_50_75 => "50-75 %",
            percent.p_75_100 => "75-100 %",
            percent.p_100 => "100 %",
            _ => "",
        };
    }

    public static class days_to_win
    {
        /// <summary>
        /// The count goes in unchanged and the word stays plural: 1 gives "days1".
        /// </summary>
        public static string days(int count) => $"days{count}";
    }
}
