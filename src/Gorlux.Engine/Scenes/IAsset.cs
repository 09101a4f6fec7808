namespace Gorlux.Engine.Scenes;

/// <summary>Marks a type that clones share instead of copying.</summary>
public interface IAsset;
