using System.Text.Json.Serialization;

namespace Knockabout.Playtest;

/// <summary>
/// What a killed run may not lose of a record: its version, which every save raises, and the counters that play only ever
/// raises. Money is carried to tell two records of one version apart, since a purchase may lower it.
/// </summary>
public sealed record RecordMark(
    [property: JsonPropertyName("version")] float Version,
    [property: JsonPropertyName("battles")] int Battles,
    [property: JsonPropertyName("wins")] int Wins,
    [property: JsonPropertyName("money")] int Money,
    [property: JsonPropertyName("playTime")] double PlayTime)
{
    public static RecordMark Of(StoredData record) =>
        new(record.dataVersion, record.battlesCount, record.winsCount, record.money, record.playTime);

    /// <summary>Whether every counter of this record is at least that of <paramref name="earlier"/>.</summary>
    public bool Keeps(RecordMark earlier) => Version >= earlier.Version && Battles >= earlier.Battles && Wins >= earlier.Wins
        && PlayTime >= earlier.PlayTime;

    public override string ToString() =>
        $"version {Version}, {Battles} battles, {Wins} wins, {Money} money, {PlayTime:0.00} s played";
}
