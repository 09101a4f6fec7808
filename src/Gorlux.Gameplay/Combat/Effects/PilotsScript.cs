using System.Globalization;
using Gorlux.Level;

namespace Gorlux.Combat;

/// <summary>The figure that rides in a machine: one of its children, which are named by their numbers.</summary>
public sealed class PilotsScript : Component
{
    public bool Randomize = true;
    public int CharacterNum;

    public void SetCharacter()
    {
        var chosen = Dice.Pick(Owner.Children);
        foreach (var figure in Owner.Children) figure.SetActive(figure == chosen);
        CharacterNum = int.Parse(chosen.Name, CultureInfo.InvariantCulture);
    }

    protected override void OnEnable()
    {
        if (Randomize) SetCharacter();
    }

    protected override void OnDisable() =>
        PoolScrapsDynamic.SpawnScrapsWithForce(Owner.Position, [$"Dead_{CharacterNum}_1"]);
}
