namespace Gorlux.Engine.Host;

public sealed record VideoAdReward(string Zone, bool Success, string Name = "", int Amount = 1);
