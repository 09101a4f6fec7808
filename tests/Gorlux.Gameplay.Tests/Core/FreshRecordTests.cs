using System.Reflection;
using Gorlux.Screens;
using SerializableClasses;

namespace Gorlux.Gameplay.Tests.Core;

public sealed class FreshRecordTests
{
    public static TheoryData<Type> Records => [typeof(CarData), typeof(PlayerData), typeof(GarageLogic.ShopData)];

    /// <summary>A file without one of its lists leaves the fresh one in its place, and no level may index past it.</summary>
    [Theory]
    [MemberData(nameof(Records))]
    public void Each_list_of_a_fresh_record_has_as_many_entries_as_its_bounds_ask(Type type)
    {
        var record = Activator.CreateInstance(type)!;
        var lists = type.GetFields().Where(field => field.GetCustomAttribute<EntriesAttribute>() is not null);

        Assert.NotEmpty(lists);
        Assert.All(lists, field =>
        {
            var bounds = field.GetCustomAttribute<EntriesAttribute>()!;
            Assert.InRange(((Array)field.GetValue(record)!).Length, bounds.Least, bounds.Most);
        });
    }
}
