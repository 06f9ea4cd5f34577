/*
 * Holds the widgets of a racer's lane together with the table row it stands for; it has no logic
 * of its own.
 */
namespace Knockabout.Game;

/// <summary>One racer's lane.</summary>
public sealed class HeroRaceLeaderboardEntryRefs : Component
{
    public Label characterNameText = null!;
    public Label characterScoreText = null!;
    public Image characterCountryFlag = null!;
    public Image nameAndCountryHolder = null!;
    public Image ball = null!;
    public Image progressBar = null!;
    public Image characterIcon = null!;
    public Image characterIconBackground = null!;
    public Label rewardText = null!;
    public Label loseText = null!;
    public Image cupImage = null!;
    public Image winnerImage = null!;
    /// <summary>
    /// Null until a row of the race table is assigned.
    /// </summary>
    public HeroRaceCharacterData? heroRaceCharacterData;
}
