using Modules.CSV;
using Modules.Patterns;

namespace Quenbury.Framework.Tests;

public sealed class TableTests : IDisposable
{
    private const string Table = "CSV/hens";

    private readonly Simulation sim = new();
    private readonly BaseAutoCSVReader<Hen> reader = new();

    public void Dispose() => sim.Dispose();

    [Fact]
    public void Cells_fill_the_fields_of_their_headers_whatever_the_locale()
    {
        sim.World.Services.Bind<IDeviceLocale>(new DeviceLocale(",", "."));
        var hens = Load(
            """
            name,id,id,unknown,weight,lays,eggs,price,costs,sprite
            notes
            Hello<comma> hen , 7 ,8,?,1.5,TRUE,3#5#8,2.5#3,1.5K#2,Farm##Hen,surplus
            ,-1,,,2e1,false,,,,
            """
        );

        Assert.Equal(
            ("Hello, hen ", 7, 1.5f, true, 99),
            (hens[0].name, hens[0].id, hens[0].weight, hens[0].lays, hens[0].age)
        );
        Assert.Equal([3, 5, 8], hens[0].eggs);
        Assert.Equal(
            "2.5B 1.5K 2",
            $"{hens[0].price.ToSaveText()} {string.Join(' ', hens[0].costs.Select(cost => cost.ToSaveText()))}"
        );
        Assert.Equal(["Farm", "", "Hen"], hens[0].sprite);
        Assert.Equal(
            (20f, true, 0, 0),
            (hens[1].weight, hens[1].price.IsZero, hens[1].eggs.Count, hens[1].sprite.Count)
        );
    }

    [Theory]
    [InlineData("id,name\nnotes", 0)]
    [InlineData("id,name\r\nnotes\r\n1,a\r\n2,b\r\n", 2)]
    [InlineData("\n\nid,name\nnotes\n\n1,a\n\n2,b\n\n\n", 2)]
    public void Any_line_break_and_a_single_empty_line_separate_rows(string text, int rows) =>
        Assert.Equal(Enumerable.Range(1, rows), Load(text).Select(hen => hen.id));

    [Theory]
    [InlineData("", 2, "1")]
    [InlineData("id,name", 2, "1")]
    [InlineData("id,name\nnotes\n1,a\n2", 4, "name")]
    [InlineData("id,name\nnotes\n1,a\n\n\n2,b", 5, "name")]
    [InlineData("\nid,name\nnotes\n\n1,a\n\nx,b", 7, "id")]
    [InlineData("id,eggs\r\nnotes\r\n1,3\r\n2,3##8", 4, "eggs")]
    [InlineData("id,lays\nnotes\n1,1", 3, "lays")]
    [InlineData("id,price\nnotes\n1,K", 3, "price")]
    [InlineData("id,weight\nnotes\n1,1e99", 3, "weight")]
    [InlineData("id,name\nnotes\n5000000000,a", 3, "id")]
    public void A_broken_table_names_itself_the_line_and_the_column(string text, int line, string column) =>
        Assert.StartsWith(
            $"The table CSV/hens is broken in line {line}, column {column}:",
            Assert.Throws<TableException>(() => Load(text)).Message
        );

    [Fact]
    public void A_missing_table_is_named() =>
        Assert.Contains(Table, Assert.Throws<ContentException>(() => new CSVLoader().LoadCSV(Table)).Message);

    [Fact]
    public void Name_and_value_rows_fill_one_model()
    {
        sim.World.Content.Register(Table, "key,value\nnotes\nid,1\nunknown,?\nid,2");
        Hen LoadBy(string nameColumn) => reader.RealLoadNative(typeof(Hen).FullName!, Table, nameColumn, "value");

        Assert.Equal((2, 99), (LoadBy("key").id, LoadBy("key").age));
        Assert.Equal("label", Assert.Throws<TableException>(() => LoadBy("label")).Column);
    }

    private List<Hen> Load(string text)
    {
        sim.World.Content.Register(Table, text);
        return reader.RealLoadConfig(typeof(Hen).FullName!, Table);
    }

    public sealed class Hen
    {
        public int id;
        public int age = 99;
        public string name = "";
        public float weight;
        public bool lays;
        public BigNumber price = BigNumber.One;
        public List<int> eggs = [0];
        public List<BigNumber> costs = [];
        public List<string> sprite = [];
    }
}
