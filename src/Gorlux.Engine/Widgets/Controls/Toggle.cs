namespace Gorlux.Engine.Widgets;

/// <summary>A check box.</summary>
public sealed class Toggle : Pressable
{
    /// <summary>Raised on every change, by a click or by code.</summary>
    public event Action<bool>? Changed;

    /// <summary>Switched on while it is checked.</summary>
    public Picture? Mark { get; set; }

    public bool IsChecked
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            Changed?.Invoke(value);
        }
    }

    public override void Click() => IsChecked = !IsChecked;

    internal override void Prepare(ref Pen pen)
    {
        Mark?.IsOn = IsChecked;
        base.Prepare(ref pen);
    }
}
