/*
 * Turns signals from levels, fighters, ads and the shop into progress. Each condition goes through
 * Report, which adds one step by type, except the win streak, which is set directly on its active
 * task. Results of a fight are judged when the level completes, its pay on entering the lobby, and
 * kills, levels and knockouts as they happen.
 */
using static Knockabout.Game.EnumTaskType;

namespace Knockabout.Game;

/// <summary>Turns what happens in the game into progress for tasks and achievements.</summary>
public sealed class TasksProgressLogic(
    TasksFeature tasks, LevelsFeature levels, CharactersFeature characters, AdsFeature ads, ShopFeature shop)
    : Logic, IStart
{
    private const int ManyHits = 5;
    private const int MuchMoney = 500;

    public void Start()
    {
        Listen(levels.OnStateSet, OnStateSet);
        Listen(characters.OnCharacterLevelSet, OnLevelSet);
        Listen(characters.OnCharacterKillsCountSet, OnKill);
        Listen(characters.OnCharacterStateSet, OnFighterStateSet);
        Listen(ads.OnWatched, OnWatched);
        Listen(shop.OnClothOpened, OnClothOpened);
        Listen(shop.OnSkinBought, OnSkinBought);
    }

    /// <summary>
    /// The feature is told of the type even when no such task is active; of the active tasks, only
    /// the first of that type advances.
    /// </summary>
    public void TryAddTaskProgress(EnumTaskType taskType, int progress)
    {
        tasks.TryAddTaskProgress(taskType, progress);
        if (FirstOf(taskType) is { } task)
            tasks.AddTaskProgress(task, progress);
    }

    private TaskData? FirstOf(EnumTaskType type) => tasks.tasksDatas.Find(task => task.type == type);

    private void Report(EnumTaskType type, bool when = true)
    {
        if (when)
            TryAddTaskProgress(type, 1);
    }

    private void OnStateSet()
    {
        if (levels.state == EnumLevelState.LevelComplete && characters.player is { } player)
            JudgeFight(player, levels.lastLevelWon);
        else if (levels.state == EnumLevelState.Running)
            shop.moneyForLastGame = 0;
        else if (levels.state == EnumLevelState.Lobby)
            JudgePay();
    }

    // Every entry to the lobby looks at the last fight's pay, with what a video added on its result: the return from the
    // result, and the first lobby of a session, from the saved record. A fight left early, or one that the result's
    // buttons went straight on from, has had its pay cleared as the next fight began.
    private void JudgePay() => Report(MinMoneyPerFight, shop.moneyForLastGame >= MuchMoney);

    private void JudgeFight(CharacterRefs player, bool won)
    {
        Report(Wins, won);
        // Needs three or more fighters and exactly one entry in the damaged list. Having hurt a
        // second fighter fails the pattern.
        Report(WinsWithOnlyLastStandingEnemyHitted,
            won && characters.allCharacters.Length >= 3 && player.damagedCharacters is [{ placeAtLeaderboard: 1 }]);
        Report(Plays);
        Report(WinsAfterRevive, won && characters.PlayerRevived);
        Report(WinsWithBoost, won && characters.playerHasBoost);
        // Tests for equality, so it counts the win that brings the total to the threshold and not
        // each win above it.
        Report(OpenArena, won && levels.WinsCount == levels.GetLastUnlockedLevelMedalsCount());
        // A streak of 2 becomes 3 on a win and 0 on a loss. A finished one is left alone, so a
        // later loss cannot take back a reward still to be collected.
        if (FirstOf(WinsInARow) is { IsFinished: false } streak)
            tasks.SetTaskProgress(streak, won ? streak.progress + 1 : 0);
        Report(MinHitsPerFight, player.hitsCount >= ManyHits);
        Report(WinsWith2Clothes, won && player.cloths.Count == 2);
        Report(WinsWith1Cloth, won && player.cloths.Count == 1);
    }

    private void OnLevelSet(CharacterRefs fighter)
    {
        if (!fighter.isPlayer)
            return;

        Report(X5, fighter.level == characters.settings.playerBoostBonusLevels && levels.state == EnumLevelState.Running);
        Report(MaxLevel, fighter.level == characters.settings.maxLevel);
    }

    private void OnKill(CharacterRefs killer)
    {
        if (!killer.isPlayer)
            return;

        // Judges the newest victim, the last in the list. Outside team play this is false and the
        // kill counts.
        var wasMate = killer is { inTeam: true, killedCharacters: [.., { inTeam: true } last] } && last.teamId == killer.teamId;
        Report(Kills, !wasMate);
        // Only enemies are counted, and the test is for exactly two, so a third enemy does not
        // report again.
        Report(KillsPerFight, killer.killedCharacters.Count(IsEnemy) == 2);

        // Without teams each victim is an enemy; in a team, only a member of another team is.
        bool IsEnemy(CharacterRefs victim) => !killer.inTeam || (victim.inTeam && victim.teamId != killer.teamId);
    }

    private void OnFighterStateSet(CharacterRefs fighter)
    {
        if (fighter.state != EnumCharacterState.KnockedOut)
            return;

        Report(MultiHits, fighter.damageSource switch
        {
            EnumDamageSourceType.Character => IsPlayersSecondHit(fighter.lastAttackedByCharacter),
            EnumDamageSourceType.LevelObject =>
                fighter.lastAttackedByLevelObject?.activatedByCharacter is not { } pusher || IsPlayersSecondHit(pusher),
            _ => true,
        });
    }

    /// <summary>
    /// A missing attacker fails the pattern. The count must be exactly 2, so a third hit of the
    /// same attack does not qualify.
    /// </summary>
    private static bool IsPlayersSecondHit(CharacterRefs? attacker) => attacker is { isPlayer: true, hitsPerAttackCount: 2 };

    private void OnWatched(bool toTheEnd)
    {
        // A video broken off early, or an ad of another type, earns nothing.
        var rewarded = toTheEnd && ads.lastAdType == EnumAdType.Rewarded;
        Report(WatchAd, rewarded);
        // The other way to open an arena, besides the wins counted in JudgeFight.
        Report(OpenArena, rewarded && ads.lastAdPlacement == EnumAdPlacementType.UnlockLevel);
    }

    private void OnClothOpened() => Report(OpenCloth);

    private void OnSkinBought() => Report(OpenCharacters);
}
