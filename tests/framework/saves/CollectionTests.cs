using System.Globalization;
using Modules.Database;
using Modules.Database.Generics;
using Modules.Patterns;

namespace Quenbury.Framework.Tests;

public sealed class CollectionTests : SaveTest
{
    [Fact]
    public void Each_shape_is_stored_as_compact_json_under_its_class_name()
    {
        TheBag.SetValue("On", true);
        TheBag.SetValue("Day", DayOfWeek.Tuesday);
        TheBag.SetValueCustomAsStr("1001", new Herd { Tags = [4] });
        TheHerds.Set("Cows", new Herd());
        var queue = new Queue();
        queue.AddRange([2, 3, 4]);
        queue.Prepend(1);
        queue.Append(5);
        queue.Remove(3);
        queue.RemoveAt(1);
        QuitAndRelaunch();

        Assert.Equal("""{"On":true,"Day":2,"1001":"{\"Size\":1,\"Tags\":[4]}"}""", Saves.GetPrefs("Bag"));
        Assert.Equal("""{"Cows":{"Size":1,"Tags":[]}}""", Saves.GetPrefs("Herds"));
        Assert.Equal([1, 4, 5], new Queue().GetAll());
    }

    [Fact]
    public void Loose_values_convert_on_reading_and_follow_every_change()
    {
        Saves.SetPrefs("Bag", """{"Number":7,"Text":"7","Huge":5000000000}""");

        Assert.Equal(
            (7, 7L, "7"),
            (TheBag.GetValue("Number", 0), TheBag.GetValue("Number", 0L), TheBag.GetValue("Number", ""))
        );
        Assert.Equal(7, TheBag.GetValue("Text", 0));
        Assert.Equal("Bag/Huge", Assert.Throws<DamagedSaveException>(() => TheBag.GetValue("Huge", 0)).Entry);

        TheBag.SetValue("Text", "8");
        Assert.Equal(8, TheBag.GetValue("Text", 0));
        TheBag.Remove();
        Assert.Equal(-1, TheBag.GetValue("Text", -1));
    }

    // What each kind of value that the records keep reads as, from values of every kind; null where it is damage.
    public static TheoryData<string, string, string?> StoredKinds =>
        new()
        {
            { "amount", "12345", "12.345K" },
            { "amount", "2.5", "2.5" },
            { "amount", "\"1.5K\"", "1.5K" },
            { "amount", "true", null },
            { "amount", "\"lots\"", null },
            { "amount", "[1]", null },
            { "amount", "{}", null },
            { "whole number", "7", "7" },
            { "whole number", "\"7\"", "7" },
            { "whole number", "true", "1" },
            { "whole number", "\"lots\"", null },
            { "whole number", "5000000000", null },
            { "whole number", "[1]", null },
            { "whole number", "{}", null },
            { "flag", "true", "True" },
            { "flag", "\"TRUE\"", "True" },
            { "flag", "0", "False" },
            { "flag", "\"yes\"", null },
            { "flag", "[true]", null },
            { "flag", "{}", null },
            { "text", "\"Zoë\"", "Zoë" },
            { "text", "7", "7" },
            { "text", "[\"Zoë\"]", null },
            { "text", "{}", null },
            { "record", "\"{\\\"Size\\\":2}\"", "2" },
            { "record", "{\"Size\":2}", "2" },
            { "record", "5", null },
            { "record", "true", null },
            { "record", "\"lots\"", null },
            { "record", "[2]", null },
        };

    [Theory, MemberData(nameof(StoredKinds))]
    public void A_stored_value_reads_as_the_kind_kept_or_is_damage(string kind, string stored, string? read)
    {
        Saves.SetPrefs("Bag", $$"""{"Key":{{stored}}}""");
        Func<object> reading = kind switch
        {
            "amount" => () => TheBag.GetValue("Key", BigNumber.Zero).ToString(9),
            "whole number" => () => TheBag.GetValue("Key", -1),
            "flag" => () => TheBag.GetValue("Key", false),
            "text" => () => TheBag.GetValue("Key", "none"),
            _ => () => TheBag.GetValueCustomFromStr("Key", new Herd { Size = -1 }).Size,
        };

        if (read is null)
            Assert.Equal("Bag/Key", Assert.Throws<DamagedSaveException>(reading).Entry);
        else
            Assert.Equal(read, string.Create(CultureInfo.InvariantCulture, $"{reading()}"));
    }

    [Fact]
    public void A_stored_null_reads_as_the_default()
    {
        Saves.SetPrefs("Bag", """{"Chapter":null,"Record":"null"}""");
        Saves.SetPrefs("Herds", """{"Gone":null,"Cows":{"Size":null,"Tags":null}}""");
        Saves.SetPrefs("Queue", "null");
        TheBag.SetValue<string?>("Name", null);

        Assert.Equal((1, "Ann"), (TheBag.GetValue("Chapter", 1), TheBag.GetValue("Name", "Ann")));
        Assert.Equal(5, TheBag.GetValueCustomFromStr("Record", new Herd { Size = 5 }).Size);
        Assert.Equivalent(new Herd(), Assert.Single(TheHerds.GetAll()));
        Assert.Empty(new Queue().GetAll());
    }

    [Fact]
    public void An_amount_is_exact_in_memory_and_stored_as_its_short_text_with_a_point()
    {
        Sim.World.Services.Bind<IDeviceLocale>(new DeviceLocale(DecimalSeparator: ","));
        TheBag.SetValue("Coins", BigNumber.Parse("123.456K"));
        Sim.Run(1);
        Assert.Equal(BigNumber.Parse("123.456K"), TheBag.GetValue("Coins", BigNumber.Zero));
        Assert.Equal("123.4K", TheBag.GetValue("Coins", ""));

        KillAndRelaunch();
        Assert.Equal("""{"Coins":"123.4K"}""", Saves.GetPrefs("Bag"));
    }

    [Fact]
    public void A_record_read_from_text_is_the_callers_own_and_never_stale()
    {
        Check<Herd>();
        Check<CopyableHerd>();

        static void Check<T>()
            where T : Herd, new()
        {
            var written = new T { Size = 2 };
            TheBag.SetValueCustomAsStr("1001", written);
            written.Size = 3;
            TheBag.GetValueCustomFromStr("1001", new T()).Tags.Add(1);
            Assert.Equivalent(new T { Size = 2 }, TheBag.GetValueCustomFromStr("1001", new T()), strict: true);
            Assert.Same(TheBag.PeekValueCustomFromStr<T>("1001"), TheBag.PeekValueCustomFromStr<T>("1001"));

            TheBag.SetValueCustomAsStr("1001", written);
            Assert.Equal(3, TheBag.PeekValueCustomFromStr<T>("1001")!.Size);
            TheBag.Remove();
            Assert.Null(TheBag.PeekValueCustomFromStr<T>("1001"));
        }
    }

    private sealed class Queue : BaseListCollection<int, Storage.SQLLITE>;

    private sealed class CopyableHerd : Herd, ICopyable<CopyableHerd>
    {
        public CopyableHerd Copy() => new() { Size = Size, Tags = [.. Tags] };
    }
}
