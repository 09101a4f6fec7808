using GameNode;
using SerializableClasses;

namespace Gorlux.Gameplay.Tests.Core;

public sealed class RecordCheckTests
{
    /// <summary>A record, and the fault found in it.</summary>
    public static TheoryData<object, string?> Records => new()
    {
        // A bound that a float holds only roughly is the edge of what may be, not just outside it.
        { new PlayerData.Bullet { number = 1, delay = 0.02f }, null },
        { new PlayerData.Bullet { number = 1, delay = 0.0199f }, "delay is 0.0199, not 0.02 to 60." },

        // Numbers come out as the file would have them, not rounded to six digits.
        { new ObjectNode { health = 1_000_000 }, null },
        { new ObjectNode { health = 1_000_001 }, "health is 1000001, not 0 to 1000000." },
        { new PlayerData.Bullet { number = 1, dmg = 123_456.7f, delay = 1 }, null },
        { new PlayerData.Bullet { number = 1, dmg = 1_234_567.5f, delay = 1 }, "dmg is 1234567.5, not 0 to 1000000." },

        { new EnemyNode { name = "Dcr_Boss_Main" }, null },
        { new EnemyNode { name = "Dcr_Boss_Mainx" }, "name \"Dcr_Boss_Mainx\" names no template." },
        { new EnemyNode(), "name \"\" names no template." },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void A_record_is_held_to_the_bounds_of_its_fields_and_told_of_in_its_own_numbers(object record, string? flaw)
    {
        Assert.Equal(flaw, RecordCheck.FlawOf(record, read: null, name => name == "Dcr_Boss_Main"));
    }

    [Theory]
    [InlineData(typeof(CarsValues.StartData), "<StartData />", "_health is missing.")]
    [InlineData(typeof(CarData), "<CarData />", "Health is missing.")]
    [InlineData(typeof(CarData), "<CarData><Health /></CarData>", "Health has 0 entries, not 5.")]
    public void A_part_that_the_file_does_not_hold_is_missing_though_the_reader_puts_an_empty_one(
        Type record, string text, string flaw) => Assert.Equal(flaw, Config.FlawOf(record, text, _ => true));
}
