/*
 * Kills or knocks out fighters through three routes: trigger zones, contacts between body parts
 * and hazardous props, and a periodic check of height. Zones are watched through _zones and body
 * parts through _sensors. Both sets belong to the present level and its fighters, so they are
 * dropped before a level is set and built again from the events that announce the new level and
 * the new fighters. Each route ends in a call to the characters feature, which carries out the
 * change of state.
 */
namespace Knockabout.Game;

/// <summary>What the arena does to fighters: death zones, deadly and knock-out props, and the height band.</summary>
public sealed class CharactersDeathLogic : Logic, IStart, ILateTick, IDisposable
{
    private const float HeightCheckInterval = 1;

    /// <summary>A revived fighter's bones may still be on their way out of the zone that killed it.</summary>
    private const float ReviveGrace = 1;

    private readonly CharactersFeature _characters;
    private readonly LevelsFeature _levels;
    private readonly PartSensors _sensors;
    /// <summary>
    /// Cleared by disposing and then filled again for the next level, so it has to stay usable
    /// after Dispose.
    /// </summary>
    private readonly Subscriptions _zones = new();
    private float _lastHeightCheck;

    public CharactersDeathLogic(CharactersFeature characters, LevelsFeature levels)
    {
        _characters = characters;
        _levels = levels;
        _sensors = new(TryDieOnDeathObjects);
    }

    public void Start()
    {
        Listen(_levels.OnLevelSet, InitLevelDeathZones);
        Listen(_levels.OnBeforeLevelSet, CleanupSubscriptions);
        Listen(_characters.OnAllCharactersSet, ConnectToCollisionEvents);
        // A level and its fighters may already be in place before the subscriptions above exist,
        // so both are hooked up once by hand.
        InitLevelDeathZones();
        ConnectToCollisionEvents();
    }

    public void Dispose()
    {
        CleanupSubscriptions();
    }

    public void LateTick()
    {
        // Heights are looked at no more than once per interval, and only while the level runs.
        if (_levels.state != EnumLevelState.Running || Clock.Time - _lastHeightCheck < HeightCheckInterval)
            return;

        _lastHeightCheck = Clock.Time;
        KillCharacterOnReachYLimits();
    }

    /// <summary>
    /// A fighter is out when its body enters a death zone, not when the weapon in its hand does: a racket swung on the court
    /// passes through the netting behind it, into the ground out of the fight.
    /// </summary>
    public void DeathZoneTriggerEnter(Collider otherCollider)
    {
        // The collider may sit deep inside a fighter, so its owner is searched for upwards.
        // Dummies are spared, and so is the player while no fight is running.
        if (otherCollider.Node.FindAbove<CharacterRefs>() is not { } victim || victim.dummy || IsPlayerOutsideFight(victim)
            || otherCollider.Node.FindAbove<WeaponRefs>() is not null)
            return;

        // Only a fighter that is idle and came straight from Dead within the last second is
        // spared. Any other state, or a longer time since the revival, lets the zone act.
        if (!(victim.IsIdle && victim.JustLeft(EnumCharacterState.Dead, ReviveGrace)))
            _characters.DeadCharacterFromFalling(victim);
    }

    public void TryDieOnDeathObjects(Contact contact, RagdollPartRefs part, CharacterRefs fighter)
    {
        if (contact.Collider.Node.FindAbove<LevelObjectRefs>()
                is not { type: EnumLevelObjectType.DeathObject or EnumLevelObjectType.KnockOutObject } hazard
            || IsPlayerOutsideFight(fighter))
            return;

        // Part and source are written before the state changes, because handlers of that change,
        // such as the hit effects and the experience rules, read them.
        fighter.lastDamagedRagdollPart = part;
        fighter.damageSource = EnumDamageSourceType.LevelObject;
        // A deadly prop acts whatever the fighter is doing. A knock-out prop needs an idle
        // fighter, and must either be always active or have been activated.
        if (hazard.type == EnumLevelObjectType.DeathObject)
            Kill(fighter);
        else if (fighter.IsIdle && (hazard.activatedType == EnumActivateType.Always || hazard.activated))
            KnockOut(fighter, part, hazard, contact.Point);
    }

    private bool IsPlayerOutsideFight(CharacterRefs fighter) => fighter.isPlayer && _levels.state != EnumLevelState.Running;

    private void Kill(CharacterRefs fighter)
    {
        // The kill is credited before the state becomes Dead, and only to a fighter not yet dead,
        // so several bones touching the same prop count as one kill.
        if (!fighter.IsDead && fighter.lastAttackedByCharacter is { IsDestroyed: false } attacker)
            _characters.SetCharacterKillsCount(attacker, attacker.killsCount + 1, fighter);
        _characters.SetCharacterState(fighter, EnumCharacterState.Dead);
    }

    private void KnockOut(CharacterRefs fighter, RagdollPartRefs part, LevelObjectRefs hazard, Vector3 point)
    {
        // HitCredit looks here for whoever activated the prop, so it has to be set before the
        // knock-out is announced.
        fighter.lastAttackedByLevelObject = hazard;
        _characters.SetCharacterState(fighter, EnumCharacterState.KnockedOut);
        // The push runs from the contact point towards the struck part. It is flattened after
        // being normalized, so a steep contact pushes less: a direction of (0.6, 0.8, 0) keeps 0.6
        // of the impulse.
        part.body.AddImpulse((part.Node.Position - point).Normalized.Flat * _levels.settings.knockOutLevelObjectImpulse);
    }

    private void KillCharacterOnReachYLimits()
    {
        var settings = _characters.settings;
        foreach (var fighter in _characters.allCharacters)
        {
            // Both limits are themselves deadly, and the height is the model's. This route credits
            // nobody with a kill.
            if (fighter.Exists() && fighter.model.Position.Y is var y
                && (y >= settings.maxYPosToKillCharacters || y <= settings.minYPosToKillCharacters))
                _characters.SetCharacterState(fighter, EnumCharacterState.Dead);
        }
    }

    private void InitLevelDeathZones()
    {
        // Old subscriptions go first, so setting up the same level twice does not make a zone
        // answer twice.
        ClearZones();
        Watch(_levels.deathZone);
        // Zones placed inside the level are added to the shared one; without a level the list is
        // empty.
        foreach (var zone in _levels.currentLevel?.Node.FindAllBelow<DeathZoneRefs>() ?? [])
            Watch(zone.collisionCatcher);
    }

    private void Watch(CollisionCatcher? zone)
    {
        if (!zone.Exists())
            return;

        _zones.Listen(zone.OnTriggerEnterEvent, DeathZoneTriggerEnter);
    }

    private void ClearZones() => _zones.Dispose();

    private void ConnectToCollisionEvents() => _sensors.ListenTo(_characters.allCharacters);

    /// <summary>
    /// Runs before another level is set and on disposal, so no callbacks stay attached to outgoing
    /// fighters or zones.
    /// </summary>
    private void CleanupSubscriptions()
    {
        _sensors.Clear();
        ClearZones();
    }
}
