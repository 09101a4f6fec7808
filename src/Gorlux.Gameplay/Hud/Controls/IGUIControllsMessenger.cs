/*
 * Links two buttons to actions that the race hands over through InitControlls. OnStart routes the
 * buttons to Jump, Fire and FireOff, which look the actions up at each press, so the two may run
 * in either order; before InitControlls a press only raises its event.
 */
namespace Gorlux.Hud;

/// <summary>Turns the hold buttons into the race's actions.</summary>
public sealed class IGUIControllsMessenger : Component
{
    public IGUIControllsButton buttonJump = null!, buttonFire = null!;

    private Action? onJump, onFire, offFire;
    private bool init;
    private bool _mayFire = true, _mayJump = true;

    /// <summary>Raised on every press, after the race has acted on it.</summary>
    public event Action? OnJumpButtonClicked, OnFireButtonClicked;

    public void InitControlls(Action onFire, Action offFire, Action onJump)
    {
        // The first actions stay; a second call changes nothing.
        if (init)
        {
            Log.Info(Owner.Name + " already is inited but you try do that!");
            return;
        }

        (this.onFire, this.offFire, this.onJump, init) = (onFire, offFire, onJump, true);
    }

    public void Jump()
    {
        onJump?.Invoke();
        OnJumpButtonClicked?.Invoke();
    }

    public void Fire()
    {
        onFire?.Invoke();
        OnFireButtonClicked?.Invoke();
    }

    public void FireOff() => offFire?.Invoke();

    public void Show()
    {
        buttonJump.Show();
        buttonFire.Show();
    }

    public void Hide()
    {
        buttonJump.Hide();
        buttonFire.Hide();
    }

    public void SetAllButtonsState(bool enabled)
    {
        SetFireButtonState(enabled);
        SetJumpButtonState(enabled);
    }

    public void SetFireButtonState(bool enabled) => SetState(buttonFire, ref _mayFire, enabled);

    public void SetJumpButtonState(bool enabled) => SetState(buttonJump, ref _mayJump, enabled);

    protected override void OnStart() => (buttonJump.on, buttonFire.on, buttonFire.off) = (Jump, Fire, FireOff);

    private static void SetState(IGUIControllsButton button, ref bool last, bool enabled)
    {
        // Acts only on a change, because a second Disabled on a held button would end the hold at
        // once instead of waiting for the release. Enabling also invokes the button's off, so
        // FireOff runs when fire is enabled again.
        if (enabled != last) button.Set(enabled ? IGUIControllsButton.Type.Normal : IGUIControllsButton.Type.Disabled);
        last = enabled;
    }
}
