namespace Gorlux.Screens;

public interface IGarageView
{
    void Init(IGarageController controller);
    void SetCurrencyText(int currency);
    void SetFuelText(int fuel);

    /// <summary>Marks the chosen tab: 0 upgrades, 1 clothes, 2 premium.</summary>
    void SetButtonPointer(int current);

    void UpdateMail();
    void SetCar(int id, SceneObject referenceGO);

    /// <summary>Shows that vehicle if it has been built.</summary>
    void ShowCar(int current);

    void hideCars(int current);

    SceneObject? GetCurrentCar(int current);

    /// <summary>Glides to the close-up of the pilot, or back.</summary>
    void SetCustomCamera(bool enable);

    bool IsCameraMoving();

    /// <summary>The camera is at the close-up, or on its way there.</summary>
    bool IsCustCamera();

    void ShowConnectionWindow(bool isConnected);
}
