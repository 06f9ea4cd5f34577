/*
 * Carries a fighter from the death zone to the grave. A touch puts the fighter in
 * charactersToAnimatedDeath with a delay; OnUpdate counts it down, then brakes the ragdoll until
 * it is slow enough or has taken too long. Burial then sinks the body, and only when that ends
 * does the state become Dead and the fighter join _deadCharacters. A revive undoes the burial and,
 * after a short grace, lets the zone take the fighter again.
 */
namespace Knockabout.Game;

/// <summary>Takes the soul of whoever enters the animated death zone, lets the body come to rest, and buries it.</summary>
public sealed class LevelHalloweenLogic : ArenaComponent<LevelHalloweenRefs>
{
    /// <summary>A body that something keeps jostling is buried after this long, or the fight could not end.</summary>
    private const float LongestDamping = 3;

    /// <summary>A revived fighter's bones may still be on their way out of the zone.</summary>
    private const float ReviveGrace = 0.5f;

    [Inject] private readonly CharactersFeature _characters = null!;
    [Inject] private readonly CamerasFeature _cameras = null!;
    /// <summary>
    /// Keeps buried fighters from being taken again by the zone; an entry outlasts the revive by
    /// ReviveGrace.
    /// </summary>
    private readonly List<CharacterRefs> _deadCharacters = [];
    private Burial _burial = null!;

    protected override bool WakesEarly => true;

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(_characters.OnCharacterRevived, OnCharacterRevived);
    }

    protected override void Enter(LevelHalloweenRefs arena)
    {
        _burial = new Burial(arena, _cameras);
        if (arena.Node.FindBelow<AnimationDeathZoneRefs>() is { } zone)
            Listen(zone.collisionCatcher.OnTriggerEnterEvent, StartCharacterDeathAnimation);
    }

    protected override void OnUpdate()
    {
        if (Arena is not { } arena)
            return;

        foreach (var fighter in _characters.allCharacters)
        {
            // The key is checked because the call reads the timer by index, which would throw for
            // a fighter dying in some other way.
            if (fighter.state == EnumCharacterState.DeathAnimation && arena.charactersToAnimatedDeath.ContainsKey(fighter))
                DecreaseDeadCharacterRagdollSpeed(arena, fighter);
        }
    }

    private void StartCharacterDeathAnimation(Collider collider)
    {
        // Each bone can set off the trigger, so the dictionary check lets only the first one start
        // a death. A player who is the last one standing is spared.
        if (Arena is not { } arena || collider.Node.FindAbove<CharacterRefs>() is not { IsDoomed: false } fighter
            || arena.charactersToAnimatedDeath.ContainsKey(fighter) || _deadCharacters.Contains(fighter)
            || (fighter.isPlayer && IsLastAlive(fighter)))
            return;

        arena.characterSoulVFX.Spawn(fighter.model.Position, Quaternion.Identity, arena.Node);
        _characters.SetCharacterState(fighter, EnumCharacterState.DeathAnimation);
        fighter.ragdollAndAnimatorMixer.TransitionTo(RagdollState.Dead);
        arena.charactersToAnimatedDeath[fighter] = arena.delayToDecreaseBodyPartsVelocity;
    }

    private bool IsLastAlive(CharacterRefs fighter) => _characters.allCharacters.All(other => other == fighter || other.IsDoomed);

    private void DecreaseDeadCharacterRagdollSpeed(LevelHalloweenRefs arena, CharacterRefs fighter)
    {
        // The timer runs on below zero, where it measures the braking: with a delay of 1.5, burial
        // comes after about 4.5 seconds at the latest.
        var timer = arena.charactersToAnimatedDeath[fighter];
        arena.charactersToAnimatedDeath[fighter] = timer - Clock.Delta;
        if (timer > 0)
            return;

        // With a speed of 5 and a step of 0.02, 0.9 of the level speed is kept each frame. The
        // clamp stops a large setting from reversing the motion, and the vertical speed is left
        // alone so that the body still falls.
        var kept = 1 - Maths.Clamp01(arena.deadCharactersDecreaseVelocitySpeed * Clock.FixedStep);
        foreach (var part in fighter.ragdollParts)
            part.body.Velocity *= new Vector3(kept, 1, kept);

        // The last bone in the list speaks for the whole body, so the order of ragdollParts
        // matters. Vertical speed counts too, which keeps a falling body from being buried.
        var speed = fighter.ragdollParts[^1].body.Velocity.Length();
        if (speed <= arena.minCharacterChestVelocityToSpawnGrave || timer < -LongestDamping)
            ShowCharacterDeathAnimation(arena, fighter);
    }

    private void ShowCharacterDeathAnimation(LevelHalloweenRefs arena, CharacterRefs fighter)
    {
        // Removed first, or the next update would start a second burial.
        arena.charactersToAnimatedDeath.Remove(fighter);
        _burial.Bury(fighter).Then(() =>
        {
            _characters.SetCharacterState(fighter, EnumCharacterState.Dead);
            _deadCharacters.Add(fighter);
        });
    }

    private void OnCharacterRevived(CharacterRefs fighter)
    {
        if (Arena is not { } arena)
            return;

        // Covers a revive that comes before the burial has begun; otherwise there is nothing to
        // remove.
        arena.charactersToAnimatedDeath.Remove(fighter);
        _burial.Raise(fighter);
        StartRoutine(ForgetBurial(fighter));
    }

    private IEnumerator<Wait> ForgetBurial(CharacterRefs fighter)
    {
        yield return Wait.Seconds(ReviveGrace);
        _deadCharacters.Remove(fighter);
    }
}
