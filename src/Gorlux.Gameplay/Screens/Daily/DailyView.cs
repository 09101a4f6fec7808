/*
 * Shows which day of the bonus is next and pays it out. ChengView runs at the start, works out the
 * day from the saved count and the time since the last claim, and leaves the button of that day
 * visible only if a claim is due. Take then pays the amount chosen there, moves the saved count
 * on, schedules a reminder and closes the calendar.
 */
namespace Gorlux.Screens;

/// <summary>The calendar of the daily bonus. The fifth day also gives the bike, and the sixth repeats.</summary>
public sealed class DailyView : Component
{
    public const string SceneName = "daily";

    private const string nameStr = "daily";
    private const string Reminder = "Your daily bonus is ready. Open the game to receive the reward!";
    private const int ReminderId = 1;
    private const long SecondsInDay = 86400;
    /// <summary>
    /// Days count from 0 here, so 4 is the fifth day and 5 the sixth.
    /// </summary>
    private const int BikeDay = 4, LastDay = 5;
    private const int BikeItem = 1, BikeCar = 2;

    public int MoneyDay1 = 100, MoneyDay2 = 200, MoneyDay3 = 300, MoneyDay4 = 400, MoneyDay5, MoneyDay6 = 600;
    public Button CloseBut = null!;

    /// <summary>All six.</summary>
    public List<DailyDay> Days = [];

    /// <summary>The first shows until the last day is reached, and the second from then on.</summary>
    public SceneObject Day5Panel = null!, Day6Panel = null!;

    /// <summary>
    /// The count as ChengView found it; Take judges the bike day by this copy, not by the saved
    /// value it raises.
    /// </summary>
    private int dayEnded;
    private int moneyNum;

    /// <summary>A whole day has passed since the last claim.</summary>
    public static bool IsDue => SecondsSinceClaim >= SecondsInDay;

    /// <summary>
    /// The cast drops the fraction, so a claim 86399.9 seconds old is not yet due.
    /// </summary>
    private static long SecondsSinceClaim => (long)(Clock.LocalNow - Progress.levels.TakeDate).TotalSeconds;

    /// <summary>
    /// Meant to run once for each instance, as every call adds its handlers to the buttons again.
    /// </summary>
    public void ChengView()
    {
        CloseBut.Clicked += CloseFunc;
        // A claim is due after 24 hours and the run is lost at 48: 30 hours after the last claim
        // the count stands, and after 50 it starts again at the first day.
        if (SecondsSinceClaim >= 2 * SecondsInDay) Progress.levels.dayEnded = 0;

        dayEnded = Progress.levels.dayEnded;
        // The saved count keeps growing past the calendar, so 7 is taken as 5 and pays the sixth
        // day again.
        var today = dayEnded is >= 0 and < LastDay ? dayEnded : LastDay;
        int[] money = [MoneyDay1, MoneyDay2, MoneyDay3, MoneyDay4, MoneyDay5, MoneyDay6];
        foreach (var (index, day) in Days.Index())
        {
            day.Text?.ShowNumber(money[index]);
            day.YesterdayOk?.SetActive(index < today);
            day.TodayBack.SetActive(index == today);
            day.ButOk.Owner.SetActive(index == today && IsDue);
        }

        Day5Panel.SetActive(today != LastDay);
        Day6Panel.SetActive(today == LastDay);
        moneyNum = money[today];
        Days[today].ButOk.Clicked += Take;
    }

    public void Take()
    {
        Audio.PlayAction(Audio.Action.OnBuyItem);
        Holdings.Add(ref Progress.game.currency, moneyNum);
        Progress.levels.TakeDate = Clock.LocalNow;
        // The bike is both unlocked and made the active vehicle, on top of whatever coins the day
        // pays.
        if (dayEnded == BikeDay) (Progress.premium.boughtItems[BikeItem], Progress.game.activeCar) = (true, BikeCar);

        Progress.levels.dayEnded++;
        Reminders.Schedule(nameStr, ReminderId, LanguageManager.Instance.GetTextValue(Reminder), SecondsInDay);
        CloseFunc();
    }

    public void CloseFunc() => Owner.SetActive(false);

    protected override void OnStart() => ChengView();
}
