namespace Gorlux.Screens;

/// <summary>One day of the daily bonus calendar.</summary>
public sealed class DailyDay : Component
{
    public Button ButOk = null!;

    /// <summary>The mark of a day that has been claimed.</summary>
    public SceneObject? YesterdayOk;

    /// <summary>The highlight of today.</summary>
    public SceneObject TodayBack = null!;

    /// <summary>The coins.</summary>
    public Label? Text;
}
