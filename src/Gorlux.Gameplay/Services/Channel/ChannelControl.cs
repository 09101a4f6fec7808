namespace Gorlux.Services;

/// <summary>
/// A control that only some regional channels offer. Each time it is enabled it asks the host activity, which answers
/// to the control's object by name: that name must be the only one of its kind.
/// </summary>
/// <param name="question">The host's method.</param>
/// <param name="answerMethod">The method of the control that the host answers to.</param>
public abstract class ChannelControl(string question, string answerMethod) : Component
{
    /// <summary>The answer that hides the control.</summary>
    public const string NotOffered = "-1";

    /// <summary>What the host may answer when it has no value of its own.</summary>
    public string TestValue = NotOffered;

    public static void ShowAD(string method) => Device.CallActivity(method);

    public static void ShowAD(string method, string objectName, string answerMethod, string value) =>
        Device.CallActivity(method, objectName, answerMethod, value);

    protected void Ask() => ShowAD(question, Owner.Name, answerMethod, TestValue);

    protected void HideIfNotOffered(string value)
    {
        if (value != NotOffered) return;

        Log.Info(Owner.Name + "隐藏");
        Owner.SetActive(false);
    }
}
