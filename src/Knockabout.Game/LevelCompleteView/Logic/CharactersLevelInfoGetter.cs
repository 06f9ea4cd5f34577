namespace Knockabout.Game;

/// <summary>Works out the player's reward, by one rule for a won and a lost fight, and the fighters' ranking.</summary>
public sealed class CharactersLevelInfoGetter(
    CharactersFeature characters, LevelCompleteViewFeature levelComplete, LevelsFeature levels) : Logic, IStart
{
    private const int AdMultiplier = 3;
    private const float DeadRivalPenalty = 1_000_000;
    private const float DeadPlayerPenalty = DeadRivalPenalty + 1;

    private LevelCompleteViewSettings Settings => levelComplete.settings;

    public void Start()
    {
        Listen(levelComplete.OnGetMoneyForLevel, PlayersMoneyForLevel);
        Listen(levelComplete.OnGetADMoneyForLevel, PlayersMoneyForAd);
        Listen(levelComplete.OnGetCharactersSortedByLeaderboard, GetCharactersSortedByLeaderboard);
    }

    public int PlayersMoneyForLevel()
    {
        var money = Settings.OrMinimum(characters.player is { } player ? Settings.GetEarnedMoney(player) : 0);
        return money > 0 && levels.dailyLevelReward ? money * levels.settings.dailyLevelRewardMultiplier : money;
    }

    public int PlayersMoneyForAd() => Math.Max(AdMultiplier * PlayersMoneyForLevel(), Settings.minMoneyForRewardMultiplier);

    /// <summary>
    /// The standing before the dead, the last to fall first. A won fight is the player's first place even when the player
    /// fell in the moments between the last rival's fall and the result; the others keep their order.
    /// </summary>
    public CharacterRefs[] GetCharactersSortedByLeaderboard()
    {
        var ranked = characters.allCharacters.Where(character => character.Exists() && !character.dummy).OrderBy(GetRankingKey);
        return levels.lastLevelWon ? [.. ranked.OrderBy(character => !character.isPlayer)] : [.. ranked];
    }

    // Lower is better: the standing before the dead, the last to fall first, and each coin earned worth a second.
    private float GetRankingKey(CharacterRefs character)
    {
        var penalty = character.state != EnumCharacterState.Dead ? 0 : character.isPlayer ? DeadPlayerPenalty : DeadRivalPenalty;
        return character.timeFromLastStateChange + penalty - Settings.GetEarnedMoney(character);
    }
}
