/*
 * Holds a row as plain values for saving: the character is kept as an id, and the flag only as its
 * country code.
 */
namespace Knockabout.Game;

/// <summary>One saved row of the global leaderboard.</summary>
public sealed class LeaderboardSavePlayerData
{
    public int countGoldMedal;
    public int countSilverMedal;
    public int countBronzeMedal;
    public int currentScore;
    public string name = "";
    public string countryCode = "";
    public string idCharacter = "";
    public bool isPlayer;
}
