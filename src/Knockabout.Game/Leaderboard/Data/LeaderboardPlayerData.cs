/*
 * Holds a row in memory, with its flag and character as live references; currentScore is stored
 * beside the medals, not computed from them when read.
 */
namespace Knockabout.Game;

/// <summary>One row of the global leaderboard.</summary>
public sealed class LeaderboardPlayerData
{
    public int countGoldMedal;
    public int countSilverMedal;
    public int countBronzeMedal;
    public int currentScore;
    public string name = "";
    public string countryCode = "";
    public Picture? flag;
    public CharacterRefs character = null!;
    public bool isPlayer;
}
