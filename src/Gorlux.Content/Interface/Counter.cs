namespace Gorlux.Content.Interface;

/// <summary>The pieces of a pill that shows an amount.</summary>
/// <param name="Plus">The button that leads to more of it, if it was asked for.</param>
public sealed record Counter(SceneObject Root, Label Text, Picture Icon, Button? Plus);
