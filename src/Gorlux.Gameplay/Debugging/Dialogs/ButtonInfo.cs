namespace Brannet.DebugModule;

/// <summary>One button of a <see cref="ModalWindow"/> dialog.</summary>
/// <param name="ID">By which it can be enabled and disabled; of several with one id, only the last is reached.</param>
public sealed record ButtonInfo(string Name, Action? OnClickEvent, int ID);
