namespace Gorlux.Engine.Host;

/// <param name="Consent">"1" when the player agreed to personalised adverts, "0" when not.</param>
public sealed record VideoAdOptions(string UserId, bool AnyOrientation, bool ConsentRequired, string Consent);
