namespace Gorlux.Content.Interface;

/// <summary>One of the colours in which the kit's buttons, badges and bars are drawn; see <see cref="Kit"/>.</summary>
/// <param name="Part">The part of that name in each of their drawings.</param>
public sealed record Hue(string Part);
