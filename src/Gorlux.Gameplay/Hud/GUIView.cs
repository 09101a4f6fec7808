/*
 * Turns each call on the view interface into calls on the displays, panels and windows that do the
 * actual work, and keeps no race values itself. Init ties the buttons to the controller and has to
 * run before a click can have any effect. After that the controller drives the screen through the
 * setters, most of which only forward.
 */
using Gorlux.Screens;

namespace Gorlux.Hud;

/// <summary>The visible race screen. It binds the buttons, and hands each thing to the display that shows it.</summary>
public sealed class GUIView : Component, IGUIView
{
    public IGUIContainer _container = null!;
    public Button _pauseBtnOff = null!, _goBtn = null!;
    public Label _currencyText = null!;
    public HealthGauge health = null!;
    public BoosterGauge berserker = null!, rockets = null!;
    public ProgressDisplay progress = null!;
    public PickupIcons pickups = null!;
    public InterfaceSlide interfaceAnim = null!;
    public PausePanel pause = null!;
    public ResultWindow result = null!;

    /// <summary>The result window has counted the last coin.</summary>
    public event Action? OnCountingEnded
    {
        // Subscribers are kept by the payment's own event, so nothing has to be raised here.
        add => result.payment.Ended += value;
        remove => result.payment.Ended -= value;
    }

    public void Init(IGUIController controller)
    {
        LanguageManager.UseSavedLanguage();
        // Nothing here takes these handlers off again, so a second Init would make each click act
        // twice.
        _goBtn.Clicked += controller.OnGoClick;
        _pauseBtnOff.Clicked += controller.OnPauseClick;
        pause._resumeBtn.Clicked += controller.OnResumeClick;
        pause._restartBtn.Clicked += controller.OnRestartClick;
        pause._homeBtn.Clicked += controller.OnHomeClick;
        pause._musicBtn.Clicked += controller.OnMusicClick;
        pause._soundBtn.Clicked += controller.OnSoundClick;
        pause._fuelBtn.Clicked += controller.OnFuelClick;
        result._endhimeBtn.Clicked += controller.OnHomeClick;
        result._btnShare.Clicked += controller.OnShareClick;
    }

    public void SetHealthBar(bool car) => health.ShowOwner(car);

    public void SetHealthBar(float f, bool car) => health.Show(f, car);

    /// <summary>
    /// The shield is drawn by the health gauge, so it has no gauge of its own here.
    /// </summary>
    public void SetRefreshBar(float f) => health.ShowShield(f);

    public void SetBerserkerBar(float f) => berserker.Show(f);

    public void SetTripleRocketsBar(float f) => rockets.Show(f);

    public void SetCurrencyText(string text) => _currencyText.Text = text;

    public void SetPlayerProgress(float position) => progress._playerSlider.Value = position;

    /// <summary>
    /// The share may pass 1: a best of 600 on a track of 500 gives 1.2, which MarkBest clamps to
    /// the right end.
    /// </summary>
    public void SetBestThumb(float pos, float maxPos) => progress.MarkBest(pos / maxPos);

    /// <summary>
    /// Also swaps the story's bar for the endless counters, so no separate setup call is needed.
    /// </summary>
    public void SetEndlessProgress(int currentScore, int bestScore) => progress.ShowEndless(currentScore, bestScore);

    /// <summary>
    /// Unlike the other pickups, this one also raises a counter, so it must be called once per
    /// candy.
    /// </summary>
    public void SetCandy(Vector2 pos) => pickups.AddCandy(pos);

    public void SetBerserk(Vector2 pos) => pickups.BerserkIco.IcoAnim(pos);

    public void SetRefresh(Vector2 pos) => pickups.RefreshIco.IcoAnim(pos);

    public void SetRockets(Vector2 pos) => pickups.RocketsIco.IcoAnim(pos);

    public void SetCoinPickup(Vector2 pos) => pickups.CoinIco.IcoAnim(pos);

    public void SetBoosterPanel(bool enable)
    {
        _container.interface_Boosters.ShowBoosters(enable);
        // Switched separately from the boosters, so that the button comes and goes with them.
        _container.interface_Boosters.goBtn.Owner.SetActive(enable);
    }

    /// <summary>
    /// ShowRevive takes the price first, the reverse of the order here.
    /// </summary>
    public void SetRevivePanel(bool enable, int price) => _container.interface_Boosters.ShowRevive(price, enable);

    /// <summary>
    /// Nothing in this class turns the button on again. It only blocks clicks: a pause by the app
    /// still reaches the model.
    /// </summary>
    public void SetPauseBtnDisable() => _pauseBtnOff.Interactable = false;

    /// <summary>While time stands the slide waits at its start, out of sight; once time runs it comes back.</summary>
    public void HideInterface() => interfaceAnim.SlideIn();

    public void SetPausePanel(bool enable)
    {
        // Needed both ways: on opening, the slide is put at its hidden end and waits there; on
        // closing, it starts from there again.
        HideInterface();
        pause.Show(enable);
    }

    /// <summary>
    /// True shows the first icon of the pair, the one for on.
    /// </summary>
    public void SetMusicBtn(bool toggle) => pause._musicIcons.Show(toggle);

    public void SetSoundBtn(bool toggle) => pause._soundIcons.Show(toggle);

    public void SetResultPayment(int enemy, int distance, int collected, int days, float timeToShow) =>
        result.Pay(enemy, distance, collected, timeToShow);

    public void SetResultPanel(bool enable, float time)
    {
        // Closing also stops a payment that is waiting or counting, so a close after
        // SetResultPayment means paying again.
        if (enable) result.OpenAfter(time);
        else result.Close();
    }

    /// <summary>
    /// The slider waits 4 seconds before it moves, so the avatar can be placed after this call and
    /// still be there in time.
    /// </summary>
    public void SetResultDistanceSlider(float distance, float finish) => result.reach.RunTo(distance, finish);

    /// <summary>
    /// Places only the starting point: 100 of 400 puts the avatar at a quarter of the width, and
    /// the slider pushes it on from there.
    /// </summary>
    public void SetPlayerThumb(float from, float to, float max) => result.reach.PlaceAvatar(from / max);

    public void SetEndlessResult(float best) => result.reach.ShowEndless(best);

    public void ShowBestResult() => result.ShowBestResult();

    /// <summary>
    /// The shared windows are not held by this view, and it does not close them.
    /// </summary>
    public void ShowDialogWindow(DialogWindowModel.DialogType type) => SharedWindows.ShowDialog(type);

    public void ShowGetCoinsAndFuelWindow(bool isShowCurrency) => SharedWindows.ShowCoinsAndFuel(isShowCurrency);
}
