using System.Globalization;
using Gorlux.Hud;

namespace Gorlux.Debugging;

/// <summary>Stands in for a race, to feed the race screen by hand.</summary>
public sealed class MockLogicGUI : Component
{
    public GUIView View = null!;

    public void AddHealth(float f) => View.SetHealthBar(f, car: true);

    public void AddCurrency(int i) => View.SetCurrencyText(i.ToString(CultureInfo.InvariantCulture));
}
