/*
 * Builds the table from finishing place to leaderboard score and replaces the earlier table whole,
 * unless the JSON is null.
 */
namespace Knockabout.Game;

/// <summary>Reads the leaderboard score of each finishing place.</summary>
public sealed class ScoresForPlacesConfigParser : ConfigParserBase
{
    protected override string GetKey(string devPostfix) => RemoteConfigKeys.SCORES_FOR_PLACES + devPostfix;

    protected override void Parse(string json, ConfigFeature configFeature, SaveAndLoadDataFeature save)
    {
        if (RemoteJson.Read<ScoreForPlaceData[]>(json) is not { } entries)
            return;

        var scores = new Dictionary<int, int>();
        // The indexer overwrites, so a place listed twice takes its last score instead of
        // throwing.
        foreach (var entry in entries)
            scores[entry.place] = entry.score;
        configFeature.leaderboardRemoteConfig.scoresForPlace = scores;
    }
}
