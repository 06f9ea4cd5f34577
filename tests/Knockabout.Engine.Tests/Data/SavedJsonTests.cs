/*
 * Checks what SavedJson writes and reads, using a Record whose ticks and name have defaults unlike
 * their types' own, so a lost default shows.
 */
namespace Knockabout.Engine.Tests;

public sealed class SavedJsonTests
{
    /// <summary>
    /// The ticks lie beyond 2^53, where a double would lose the final 1. The null field and the
    /// computed property are not written.
    /// </summary>
    [Fact]
    public void WritesFieldsInOrderWithExactTicksAndNumberedEnums() => Assert.Equal(
        """{"ticks":638400000000000001,"day":2,"name":"rookie","items":[]}""",
        SavedJson.Write(new Record { ticks = 638400000000000001, day = DayOfWeek.Tuesday }));

    [Fact]
    public void NullsAndMissingKeysKeepTheDefaults()
    {
        var record = SavedJson.Read<Record>("""{"name":null,"items":["a",null],"unknown":1}""");

        // Single throws unless the null item was dropped from the list, leaving "a" alone.
        Assert.Equal((7, "rookie", "a", null), (record.ticks, record.name, record.items.Single(), record.optional));
    }

    public sealed class Record
    {
        public long ticks = 7;
        public DayOfWeek day;
        public string name = "rookie";
        public List<string> items = [];
        public Record? optional;

        public int Derived => items.Count;
    }
}
