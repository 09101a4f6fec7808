using Gorlux.Screens;

namespace Gorlux.Hud;

/// <summary>What the race screen can show. Bars take fractions from 0 to 1, and pickups a point of the world.</summary>
public interface IGUIView
{
    void Init(IGUIController controller);

    void SetHealthBar(bool car);

    void SetHealthBar(float f, bool car);

    void SetRefreshBar(float f);

    void SetBerserkerBar(float f);

    void SetTripleRocketsBar(float f);

    void SetCurrencyText(string text);

    void SetPlayerProgress(float position);

    /// <param name="time">Real seconds until it opens; below 0 for the usual delay.</param>
    void SetResultPanel(bool enable, float time);

    void SetBoosterPanel(bool enable);

    /// <param name="price">With 0, the price that was last shown.</param>
    void SetRevivePanel(bool enable, int price);

    void SetResultPayment(int enemy, int distance, int collected, int days, float timeToShow);

    void SetPausePanel(bool enable);

    void SetMusicBtn(bool toggle);

    void SetSoundBtn(bool toggle);

    void SetResultDistanceSlider(float distance, float finish);

    void SetPlayerThumb(float from, float to, float max);

    void SetEndlessProgress(int currentScore, int bestScore);

    void SetPauseBtnDisable();

    void ShowDialogWindow(DialogWindowModel.DialogType type);

    void ShowGetCoinsAndFuelWindow(bool isShowCurrency);

    void ShowBestResult();

    void SetBestThumb(float pos, float maxPos);

    void SetEndlessResult(float best);

    void SetCandy(Vector2 pos);

    void SetBerserk(Vector2 pos);

    void SetRefresh(Vector2 pos);

    void SetRockets(Vector2 pos);

    void SetCoinPickup(Vector2 pos);
}
