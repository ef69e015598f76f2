/*
 * Checks that the table manager works on copies of its authored tables, and that enum and icon
 * lookups fall back to a usable value when a name is unknown. Row counts its Update calls, which
 * reveals how often a table was initialised.
 */
using VexoFrame.Table;

namespace Mirelume.Tests;

public class TableTests : HostedTest
{
    [Fact]
    public void TheManagerInitialisesACopyOnce()
    {
        var authored = new Table<Row> { m_tables = [new Row { m_id = "a" }] };
        var manager = Spawn(new TableManager { m_tables = [authored] });

        manager.Initialize();
        var copy = manager.GetInstance<Table<Row>>()!;
        copy.AddElement();
        manager.Initialize();

        Assert.Same(copy, manager.GetInstance<Table<Row>>());
        // The added element survives the second Initialize and the row was updated once, so that
        // call neither made a new copy nor repeated the work.
        Assert.Equal((2, 1), (copy.Count, copy.Find("a")!.Updates));
        Assert.Equal((1, 0), (authored.Count, authored.IndexOf(0)!.Updates));
        // The second lookup is reached only if the first gives null, so one assertion covers both
        // ends of the range.
        Assert.Null(copy.IndexOf(-1) ?? copy.IndexOf(2));
        Assert.Null(manager.GetInstance<TextTable>());
    }

    [Fact]
    public void EnumParseIgnoresCaseAndReportsAStrangeName()
    {
        Assert.Equal(DayOfWeek.Friday, Table.EnumParse("fRIDAY", DayOfWeek.Monday));
        Assert.Equal(DayOfWeek.Monday, Table.EnumParse("someday", DayOfWeek.Monday));
        Assert.Equal(DayOfWeek.Monday, Table.EnumParse("", DayOfWeek.Monday));
        // The unknown name and the empty one each report an error, the differently cased one does
        // not.
        Assert.Equal(2, TakeErrors().Length);
        Assert.Throws<ArgumentException>(() => Table.EnumParse("1", 0));
    }

    [Fact]
    public void AnUnknownIconIsAWhiteSquareAndAnUnknownAtlasGivesNone()
    {
        var icons = Spawn(new IconTable { m_atlasInfos = [new(IconTable.Category.Icon, "icons")] });

        Assert.Equal("icons/coin", icons.GetIcon("COIN", IconTable.Category.Icon)?.Name);
        // The fallback is recognised by its size of 2 by 2.
        Assert.Equal(new Vector2(2), icons.GetIcon("nothing", IconTable.Category.Icon)?.Size);
        Assert.Null(icons.GetIcon("coin", IconTable.Category.Shop));
    }

    private sealed class Row : Table.Element
    {
        public int Updates { get; private set; }

        public override void Update() => Updates++;
    }
}
