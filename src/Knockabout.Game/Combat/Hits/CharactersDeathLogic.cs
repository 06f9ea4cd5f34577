namespace Knockabout.Game;

/// <summary>What the arena does to fighters: death zones, deadly and knock-out props, and the height band.</summary>
public sealed class CharactersDeathLogic : IStart, ILateTick, IDisposable
{
    private const float HeightCheckInterval = 1;

    /// <summary>A revived fighter's bones may still be on their way out of the zone that killed it.</summary>
    private const float ReviveGrace = 1;

    private readonly CharactersFeature characters;
    private readonly LevelsFeature levels;
    private readonly PartSensors sensors;
    private readonly List<CollisionCatcher> zones = [];
    private float lastHeightCheck;

    public CharactersDeathLogic(CharactersFeature characters, LevelsFeature levels)
    {
        this.characters = characters;
        this.levels = levels;
        sensors = new(TryDieOnDeathObjects);
    }

    public void Start()
    {
        levels.OnLevelSet += InitLevelDeathZones;
        levels.OnBeforeLevelSet += CleanupSubscriptions;
        characters.OnAllCharactersSet += ConnectToCollisionEvents;
        InitLevelDeathZones();
        ConnectToCollisionEvents();
    }

    public void Dispose()
    {
        levels.OnLevelSet -= InitLevelDeathZones;
        levels.OnBeforeLevelSet -= CleanupSubscriptions;
        characters.OnAllCharactersSet -= ConnectToCollisionEvents;
        CleanupSubscriptions();
    }

    public void LateTick()
    {
        if (levels.state != EnumLevelState.Running || Clock.Time - lastHeightCheck < HeightCheckInterval)
            return;

        lastHeightCheck = Clock.Time;
        KillCharacterOnReachYLimits();
    }

    public void DeathZoneTriggerEnter(Collider otherCollider)
    {
        if (otherCollider.Node.FindAbove<CharacterRefs>() is not { } victim || victim.dummy || IsPlayerOutsideFight(victim))
            return;

        if (!(victim.IsIdle && victim.JustLeft(EnumCharacterState.Dead, ReviveGrace)))
            characters.DeadCharacterFromFalling(victim);
    }

    public void TryDieOnDeathObjects(Contact contact, RagdollPartRefs part, CharacterRefs fighter)
    {
        if (contact.Collider.Node.FindAbove<LevelObjectRefs>()
                is not { type: EnumLevelObjectType.DeathObject or EnumLevelObjectType.KnockOutObject } hazard
            || IsPlayerOutsideFight(fighter))
            return;

        fighter.lastDamagedRagdollPart = part;
        fighter.damageSource = EnumDamageSourceType.LevelObject;
        if (hazard.type == EnumLevelObjectType.DeathObject)
            Kill(fighter);
        else if (fighter.IsIdle && (hazard.activatedType == EnumActivateType.Always || hazard.activated))
            KnockOut(fighter, part, hazard, contact.Point);
    }

    private bool IsPlayerOutsideFight(CharacterRefs fighter) => fighter.isPlayer && levels.state != EnumLevelState.Running;

    private void Kill(CharacterRefs fighter)
    {
        if (!fighter.IsDead && fighter.lastAttackedByCharacter is { IsDestroyed: false } attacker)
            characters.SetCharacterKillsCount(attacker, attacker.killsCount + 1, fighter);
        characters.SetCharacterState(fighter, EnumCharacterState.Dead);
    }

    private void KnockOut(CharacterRefs fighter, RagdollPartRefs part, LevelObjectRefs hazard, Vector3 point)
    {
        fighter.lastAttackedByLevelObject = hazard;
        characters.SetCharacterState(fighter, EnumCharacterState.KnockedOut);
        part.body.AddImpulse((part.Node.Position - point).Normalized.Flat * levels.settings.knockOutLevelObjectImpulse);
    }

    private void KillCharacterOnReachYLimits()
    {
        CharactersSettings settings = characters.settings;
        foreach (CharacterRefs fighter in characters.allCharacters)
        {
            if (fighter.Exists() && fighter.model.Position.Y is var y
                && (y >= settings.maxYPosToKillCharacters || y <= settings.minYPosToKillCharacters))
                characters.SetCharacterState(fighter, EnumCharacterState.Dead);
        }
    }

    private void InitLevelDeathZones()
    {
        ClearZones();
        Watch(levels.deathZone);
        foreach (DeathZoneRefs zone in levels.currentLevel?.Node.FindAllBelow<DeathZoneRefs>() ?? [])
            Watch(zone.collisionCatcher);
    }

    private void Watch(CollisionCatcher? zone)
    {
        if (!zone.Exists())
            return;

        zone.OnTriggerEnterEvent += DeathZoneTriggerEnter;
        zones.Add(zone);
    }

    private void ClearZones()
    {
        foreach (CollisionCatcher zone in zones)
            zone.OnTriggerEnterEvent -= DeathZoneTriggerEnter;
        zones.Clear();
    }

    private void ConnectToCollisionEvents() => sensors.ListenTo(characters.allCharacters);

    private void CleanupSubscriptions()
    {
        sensors.Clear();
        ClearZones();
    }
}
