namespace Knockabout.Game;

/// <summary>Puts the player's fighter into the lobby, and the player and the rivals onto an arena's spawn points.</summary>
public sealed class CharactersSpawnLogic(CharactersFeature characters, LevelsFeature levels, ShopFeature shop)
    : Logic, IStart, IDisposable
{
    private const float LobbyDelayAfterFight = 0.5f;

    private readonly FighterSetup _setup = new(characters, levels);
    private readonly RenewableCancellation _pending = new();
    private CharacterTemplateSelectionStrategy? _strategy;

    private CharactersSettings Settings => characters.settings;

    public void Start()
    {
        Listen(levels.OnLevelSet, SpawnLobby);
        Listen(levels.OnBeforeLevelSet, SwitchRosterOff);
        Listen(levels.OnLevelSet, SpawnFight);
        Listen(characters.OnPlayerCharacterIdSet, RespawnPlayer);
        Listen(characters.OnClothesIdsOnPlayerSet, RespawnPlayer);
        Listen(characters.OnCharacterSpawned, _setup.Apply);
        Listen(characters.OnRequestedRespawnPlayerCharacter, RespawnPlayer);
        Listen(levels.OnStateSet, DropPendingWorkOfLeftFight);
    }

    public void Dispose()
    {
        _pending.Dispose();
    }

    public CharacterRefs GetSpawnCharacterTemplate(
        SpawnPointRefs spawnPoint, List<CharacterRefs> spawnedCharacters, bool isPlayer)
    {
        _strategy ??= Settings.defaultCharactersSpawnStrategy.GetStrategy();
        var template = isPlayer
            ? _strategy.GetPlayerTemplate(spawnPoint, spawnedCharacters)
            : _strategy.GetAICharacterTemplate(spawnPoint, spawnedCharacters);
        return template ?? Settings.defaultCharacter;
    }

    /// <summary>The fighter is set up and dressed by the time this returns. Without a template there is none.</summary>
    public CharacterRefs? SpawnCharacter(CharacterRefs? template, SpawnPointRefs spawnPoint, bool isPlayer)
    {
        if (template is null)
            return null;

        var fighter = template.Spawn(spawnPoint.Node.Position, spawnPoint.Node.Rotation, characters.charactersParent);
        fighter.isPlayer = isPlayer;
        if (isPlayer)
            characters.player = fighter;

        characters.CharacterSpawned(fighter);
        return fighter;
    }

    private static void TakeOrders(CharacterRefs fighter, SpawnPointRefs point)
    {
        fighter.inTeam = point.inTeam;
        fighter.teamId = point.teamId;
        fighter.teamAfterHit = point.teamAfterHit;
        fighter.dontMoveAndAttackTillHit = point.dontMoveBeforeHit;
        fighter.dontMoveAndAttack = point.dontMoveAndAttack;
    }

    private void SwitchRosterOff()
    {
        foreach (var fighter in characters.allCharacters)
        {
            if (fighter.Exists())
                fighter.Node.Active = false;
        }
    }

    private void DropPendingWorkOfLeftFight()
    {
        if (levels.FightWasLeft)
            _pending.Renew();
    }

    private void SpawnLobby()
    {
        if (levels.state != EnumLevelState.Lobby)
            return;

        _strategy = Settings.defaultCharactersSpawnStrategy.GetStrategy();
        DeletedSkins.Replace(characters, shop);
        if (levels.prevState == EnumLevelState.LevelComplete)
            AsyncCallUtil.DelayedCall(LobbyDelayAfterFight, ShowChosenSkin, _pending.Token);
        else
            ShowChosenSkin();
    }

    private void ShowChosenSkin()
    {
        // A fight that began during the wait would lose its whole roster to the lobby's one fighter.
        if (levels.state != EnumLevelState.Lobby)
            return;

        if (!characters.isPlayerCharacterSelected || characters.playerCharacterId.Length == 0)
        {
            var previous = characters.prevPlayerCharacterId;
            characters.SetPlayerCharacterId(previous.Length > 0 ? previous : Settings.basePlayerSkinId, isSelected: true);
        }

        RespawnPlayer();
    }

    private void RespawnPlayer()
    {
        // A fighter claimed on the result screen waits for the lobby: the fight's reward is still counted from the old one.
        if (levels.state == EnumLevelState.LevelComplete)
            return;

        if (!levels.currentLevel.Exists() || levels.currentLevel.FindSpawnPoint(EnumSpawnPointType.Lobby) is not { } point)
            return;

        if (SpawnCharacter(GetSpawnCharacterTemplate(point, [], isPlayer: true), point, isPlayer: true) is not { } fighter)
            return;

        characters.SetAllCharacters([fighter]);
        if (levels.state == EnumLevelState.Lobby && characters.player.Exists())
            characters.player.ragdollAndAnimatorMixer.PoseOnly = true;
    }

    private void SpawnFight()
    {
        var level = levels.currentLevel;
        if (levels.state != EnumLevelState.Running || level.customCharactersSpawn)
            return;

        _strategy = (level.charactersSelectionStrategy ?? Settings.defaultCharactersSpawnStrategy).GetStrategy();
        var points = level.spawnPoints.Where(point => point.type == EnumSpawnPointType.Arena);

        // The first arena fills up one rival at a time, as the player wins. An order that puts an arena in teams first
        // takes the rivals from the other side first: a team-mate alone with the player would be a fight nobody can win.
        if (level.id == levels.arenasIdsOrder.FirstOrDefault())
            points = OtherSideFirst([.. points]).Take(levels.WinsCount + Settings.enemiesAtZeroWins + 1);

        var fighters = _strategy.QueuedRivals is { } queue ? QueueUp([.. points], queue) : FillPoints([.. points]);
        _strategy.PrepareCharactersToSet(fighters);
        characters.SetAllCharacters([.. fighters]);
    }

    /// <summary>The player's point, then the points of its rivals, and last those of its team, each in their own order.</summary>
    private static IEnumerable<SpawnPointRefs> OtherSideFirst(List<SpawnPointRefs> points) => points is [var own, .. var rest]
        ? [own, .. rest.OrderBy(point => own.inTeam && point.inTeam && point.teamId == own.teamId)]
        : points;

    /// <summary>The player takes the first point, and the queued rivals all wait, unseen, on the second.</summary>
    private List<CharacterRefs> QueueUp(List<SpawnPointRefs> points, int rivals)
    {
        List<CharacterRefs> fighters = [];
        for (var i = 0; i <= rivals; i++)
        {
            var (isPlayer, point) = (i == 0, points[Math.Min(i, 1)]);
            var fighter = SpawnCharacter(GetSpawnCharacterTemplate(point, fighters, isPlayer), point, isPlayer)!;
            if (!isPlayer)
                (fighter.Node.Active, fighter.inTeam, fighter.teamId) = (false, true, 1);
            fighters.Add(fighter);
        }

        return fighters;
    }

    private List<CharacterRefs> FillPoints(List<SpawnPointRefs> points)
    {
        var staggered = levels.isControlsTutorialCompleted && !levels.currentLevel.activateAIWithoutDelay;
        var delays = DrawDelays(points.Count);
        List<CharacterRefs> fighters = [];
        foreach (var (index, point) in points.Index())
        {
            var isPlayer = index == 0;
            if (SpawnCharacter(GetSpawnCharacterTemplate(point, fighters, isPlayer), point, isPlayer) is not { } fighter)
            {
                Log.Error($"Character NULL spawn at level: {levels.currentLevel.id}");
                continue;
            }

            TakeOrders(fighter, point);
            fighters.Add(fighter);
            fighter.Node.Active = isPlayer || !staggered;
            if (!fighter.Node.Active)
                AsyncCallUtil.DelayedCall(delays[index], () => JoinFight(fighter), _pending.Token);
        }

        return fighters;
    }

    // One rival takes the longest delay and, in a crowd, one the shortest, so that arrivals always span the whole range.
    private float[] DrawDelays(int points)
    {
        var range = Settings.spawnDelayRange;
        var delays = Enumerable.Range(0, points).Select(_ => Rng.Range(range.X, range.Y)).ToArray();
        var rivals = Enumerable.Range(0, points).Skip(1).ToList();
        rivals.Shuffle();
        if (rivals.Count > 0)
            delays[rivals[0]] = range.Y;

        if (rivals.Count > 2)
            delays[rivals[1]] = range.X;

        return delays;
    }

    private void JoinFight(CharacterRefs rival)
    {
        if (rival.Exists() && levels.state == EnumLevelState.Running)
            characters.ActivateCharacter(rival);
    }
}
