/*
 * Drives the rounds from level and character signals. Init draws the round before the level is
 * set, StartFirstRound brings on the first rival once the roster is there, and each rival's death
 * starts PreparingToNextRoundAsync for the next. If the player dies, that preparation is
 * cancelled, and RunNextRoundAfterPlayerRevive makes up for it after a revive. Renewing _pending
 * is what calls off waiting work, and a null _settings turns the handlers for rounds off.
 * drawnRound and roundLiveEnemiesCount are kept on the level hub, where the HUD and the choice of
 * rivals read the drawn round.
 */
namespace Knockabout.Game;

/// <summary>Runs a fight in rounds: the rivals queue up unseen and come on one at a time, each when the last has died.</summary>
public sealed class RoundsGameLogic(
    LevelsFeature levels,
    CharactersFeature characters,
    EventsFeature events,
    CamerasFeature cameras,
    KnockoutFeature knockouts,
    TimeFeature time) : Logic, IStart, IDisposable
{
    /// <summary>
    /// An index from 0 among the rivals, so it means the third; a shorter queue has none.
    /// </summary>
    private const int StrongestRival = 2;

    private readonly RenewableCancellation _pending = new();

    /// <summary>None unless the arena was set for a fight in rounds.</summary>
    private RoundsGameSettings? _settings;

    /// <summary>
    /// The query runs afresh on each use, so it follows the roster as it stands, in roster order.
    /// </summary>
    private IEnumerable<CharacterRefs> Rivals => characters.allCharacters.Where(each => each.Exists() && !each.isPlayer);

    public void Start()
    {
        Listen(levels.OnBeforeLevelSet, Init);
        Listen(levels.OnStateSet, StopRoundLogic);
        Listen(characters.OnAllCharactersSet, StartFirstRound);
        Listen(characters.OnCharacterStateSet, OnCharacterStateSet);
        Listen(characters.OnPlayerRevivedSet, RunNextRoundAfterPlayerRevive);
    }

    public void Dispose()
    {
        _pending.Dispose();
    }

    /// <summary>
    /// Keeps the blender on the pose alone for two steps. The finally block lifts this on
    /// cancellation as well, unless the blender has been destroyed meanwhile.
    /// </summary>
    private static async Task HoldPose(RagdollBlender blender, CancellationToken token)
    {
        blender.PoseOnly = true;
        try
        {
            await Wait.AfterStep(token);
            await Wait.AfterStep(token);
        }
        finally
        {
            if (blender.Exists())
                blender.PoseOnly = false;
        }
    }

    private void Init()
    {
        // A restart brings the same settings back at once, and the old fight's next round must not play into the new one.
        _pending.Renew();
        // Unless the level is running the settings become null, and a drawn round from before is
        // left as it is.
        _settings = levels.state == EnumLevelState.Running ? knockouts.rounds.Of(levels.currentLevel)?.settings : null;
        if (_settings is not null)
            levels.drawnRound = Rng.Pick(_settings.roundSettings);
    }

    private void StopRoundLogic()
    {
        // Only a completed level drops the next round; other states let the waits go on.
        if (levels.state == EnumLevelState.LevelComplete)
            _pending.Renew();
    }

    private void StartFirstRound()
    {
        if (_settings is null || levels.state != EnumLevelState.Running || GetNextEnemy() is not { } first)
            return;

        // The rival is switched on before the announcement because the HUD takes the active rival
        // for the one fighting.
        first.Node.Active = true;
        AnnounceRound();
        if (levels.drawnRound.enemyEquip == ERoundEnemyEquip.RandomCloth)
            EquipRivals();
        LevelUpRivals(levels.drawnRound);
    }

    private void EquipRivals()
    {
        var clothes = Array.FindAll(characters.settings.clothes, cloth =>
            !events.settings.eventsClothes.Contains(cloth.id));
        foreach (var rival in Rivals)
        {
            // Each rival draws from the full list, so two may wear the same thing.
            var cloth = Rng.Pick(clothes);
            characters.DressedClothes(rival, cloth, cloth.type);
        }
    }

    private void LevelUpRivals(RoundSettings round)
    {
        foreach (var (index, rival) in Rivals.Index())
        {
            // Levels in the settings count from 1 with both ends included, while the result counts
            // from 0: for 1 to 3 the draw is 1, 2 or 3, giving 0, 1 or 2.
            var drawn = Rng.Range(round.minEnemyLevel, round.maxEnemyLevel + 1) - 1;
            characters.SetCharacterLevel(rival, index == StrongestRival ? characters.settings.maxLevel : drawn);
        }
    }

    private void OnCharacterStateSet(CharacterRefs fighter)
    {
        if (_settings is null || !fighter.IsDead)
            return;

        if (fighter.isPlayer)
        {
            _pending.Renew();
            return;
        }

        // Zeroed even if no next round can start now, because RunNextRoundAfterPlayerRevive reads
        // it to tell whether the current rival is still standing.
        levels.roundLiveEnemiesCount = 0;
        if (levels.state == EnumLevelState.Running && characters.player is { IsDead: false } && GetNextEnemy() is { } next)
            PreparingToNextRoundAsync(next, fighter.deadByFatality, _settings, _pending.Token).Forget();
    }

    private async Task PreparingToNextRoundAsync(
        CharacterRefs next, bool waitFatality, RoundsGameSettings settings, CancellationToken token)
    {
        // After a finisher both waits add up: with 3 seconds of slow motion and a delay of 2, the
        // player is moved after 5 real seconds at the earliest.
        if (waitFatality)
            await WaitOnceUnpaused(settings.slowMotionDuration, token);
        await WaitOnceUnpaused(settings.delayForNextEnemy, token);
        PreparePlayerForNextRound();
        DisableEnemies();
        await WaitOnceUnpaused(settings.delayAfterPrepareNewRound, token);
        characters.ActivateCharacter(next);
        AnnounceRound();
    }

    private async Task WaitOnceUnpaused(float realSeconds, CancellationToken token)
    {
        // The flag is looked at only before the countdown; once that runs, setting the flag again
        // does not hold it up.
        await Wait.Until(() => !time.blockedChangeTimeScale, token);
        await Wait.RealSeconds(realSeconds, token);
    }

    // The rival had died before the player did, and the player's death has dropped the next round's preparation.
    private void RunNextRoundAfterPlayerRevive()
    {
        // A count above zero means the rival outlived the player, so the same round simply goes
        // on.
        if (_settings is null || levels.state != EnumLevelState.Running || levels.roundLiveEnemiesCount > 0)
            return;

        // Done before looking for the next rival, so the beaten one goes away even when the queue
        // is empty.
        DisableEnemies();
        if (GetNextEnemy() is not { } next)
            return;

        PreparePlayerForNextRound();
        characters.ActivateCharacter(next);
        AnnounceRound();
    }

    /// <summary>
    /// Callers bring the rival on first. The HUD reorders its avatars on the first signal and shows
    /// the round's number on the second.
    /// </summary>
    private void AnnounceRound()
    {
        levels.CallBeforeRoundStarted();
        levels.roundLiveEnemiesCount = 1;
        levels.CallRoundStarted();
    }

    private void PreparePlayerForNextRound()
    {
        var player = characters.player!;
        cameras.RefreshCameraPosition();
        // The count is cleared before it is reported, so that whoever reads it in response finds
        // 0.
        player.fatalityHitCount = 0;
        characters.CharacterStackFatalityAttackCount(player);
        characters.RemoveFatalityAttack(player);

        var level = levels.currentLevel;
        // The arena must have a spawn point that is neither a lobby nor a rival's, or First
        // throws.
        var start = level.spawnPoints.First(point =>
            point.type != EnumSpawnPointType.Lobby && !point.roundRivalSpawn);
        // The turn comes before the teleport, which takes over the node's rotation.
        player.Node.LookAt((level.FindSpawnPoint(EnumSpawnPointType.Lobby)?.Node ?? level.Node).Position);
        player.mainBody.Teleport(start.Node.Position, player.Node.Rotation);
        player.mainBody.Velocity = Vector3.Zero;
        // An async method runs at once up to its first wait, so the pose is already held when the
        // lines below run.
        HoldPose(player.ragdollAndAnimatorMixer, _pending.Token).Forget();

        characters.SetCharacterState(player, EnumCharacterState.None);
        player.canAttackAfterSpawn = false;
        player.attacksInARow = 0;
        player.movementDirection = Vector3.Zero;
    }

    private CharacterRefs? GetNextEnemy() => Rivals.FirstOrDefault(rival => !rival.IsDead);

    private void DisableEnemies()
    {
        foreach (var rival in Rivals.Where(rival => rival.IsDead))
            rival.Node.Active = false;
    }
}
