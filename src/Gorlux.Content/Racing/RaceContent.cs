namespace Gorlux.Content.Racing;

/// <summary>The race scene, and all that belongs to the player's side in it.</summary>
public static class RaceContent
{
    public static void Register(Catalog catalog)
    {
        Shots.Register(catalog);
    }
}
