/*
 * Drives the fire through Casting, Active, Deactivation and Waiting, with the phase and its timers
 * kept on the arena component. Enter puts the pit at rest and starts the cycle only if the level
 * is running; OnUpdate then counts each phase down, and ChangeFireBurstState sets up the next. The
 * trigger is enabled only during Active, and whatever enters it goes to
 * OnCharacterEnterFireBurstArea, which throws and burns fighters and shatters barrels. The Burns
 * made in Enter is given each fighter when the characters are set, and puts it out on revival.
 */
using static Knockabout.Game.MedievalLevelRefs;

namespace Knockabout.Game;

/// <summary>Runs the fire pit: the lava rises and the grate glows, then fire throws out whoever stands on it.</summary>
public sealed class MedievalLevelLogic : ArenaComponent<MedievalLevelRefs>
{
    private const float StaveImpulse = 10;

    [Inject] private readonly CharactersFeature _characters = null!;
    /// <summary>
    /// Null until an arena is entered with the level running, so in the lobby the character signals
    /// pass through without effect.
    /// </summary>
    private Burns? _burns;

    protected override bool RunsInLobby => true;

    protected override bool WakesEarly => true;

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(_characters.OnAllCharactersSet, CreateCharactersBurningVFX);
        Listen(_characters.OnCharacterRevived, OnRevived);
    }

    protected override void Enter(MedievalLevelRefs arena)
    {
        Listen(arena.fireBurstCollisionCatcher.OnTriggerEnterEvent, OnCharacterEnterFireBurstArea);
        // With additive drawing the black that ShowHeat sets at zero heat adds nothing, so a cold
        // grate looks plain.
        arena.gateRenderer.OwnMaterial.Switch(MaterialNames.Additive);
        ChangeFireBurstState(arena, EFireBurstState.None);
        if (Levels.state != EnumLevelState.Running)
            return;

        _burns = new Burns(arena);
        ChangeFireBurstState(arena, EFireBurstState.Casting);
    }

    protected override void OnUpdate()
    {
        if (Arena is not { } arena || Levels.state != EnumLevelState.Running)
            return;

        // The calls follow the order of the cycle, so a phase entered here is already counted down
        // in the same frame. Only Casting, entered by the last call, waits for the next frame.
        Step(arena, EFireBurstState.Casting, ref arena.fireBurstCastingTimer, EFireBurstState.Active);
        Step(arena, EFireBurstState.Active, ref arena.fireBurstActiveTimer, EFireBurstState.Deactivation);
        // Heat follows the timer: with a casting time of 3, a timer of 3 gives 0, 1.5 gives 0.5
        // and 0 gives 1. Deactivation runs the other way, from 1 down to 0, so the lava sinks from
        // where the burst left it.
        if (arena.fireBurstState == EFireBurstState.Casting)
            ShowHeat(arena, 1 - Maths.InverseLerp(0, arena.fireBurstCastingTime, arena.fireBurstCastingTimer));
        else if (arena.fireBurstState == EFireBurstState.Deactivation)
            ShowHeat(arena, Maths.InverseLerp(0, arena.fireBurstDeactivateTime, arena.fireBurstDeactivateTimer));
        Step(arena, EFireBurstState.Deactivation, ref arena.fireBurstDeactivateTimer, EFireBurstState.Waiting);
        Step(arena, EFireBurstState.Waiting, ref arena.fireBurstWaitingTimer, EFireBurstState.Casting);
    }

    private static void Step(MedievalLevelRefs arena, EFireBurstState phase, ref float timer, EFireBurstState next)
    {
        // The phase is tested first, so the timers of the other phases stand still.
        if (arena.fireBurstState == phase && Countdown.RunsOut(ref timer))
            ChangeFireBurstState(arena, next);
    }

    /// <summary>
    /// Refills the timer of the phase being entered, then sets fire, trigger and heat to match it.
    /// None has no timer and switches everything off, which makes it the resting state of the
    /// lobby.
    /// </summary>
    private static void ChangeFireBurstState(MedievalLevelRefs arena, EFireBurstState phase)
    {
        switch (phase)
        {
            case EFireBurstState.Casting:
                arena.fireBurstCastingTimer = arena.fireBurstCastingTime;
                break;
            case EFireBurstState.Active:
                arena.fireBurstActiveTimer = arena.fireBurstActiveTime;
                break;
            case EFireBurstState.Deactivation:
                arena.fireBurstDeactivateTimer = arena.fireBurstDeactivateTime;
                break;
            case EFireBurstState.Waiting:
                arena.fireBurstWaitingTimer = arena.fireBurstWaitingTime;
                break;
        }

        var burns = phase == EFireBurstState.Active;
        foreach (var fire in arena.fireBurstParticles)
            fire.Emitting = burns;
        // Emptied before the trigger is enabled, so each burst can catch everyone once more.
        arena.charactersEnteredFireBurstArea.Clear();
        arena.fireBurstCollider.Enabled = burns;
        ShowHeat(arena, phase is EFireBurstState.Active or EFireBurstState.Deactivation ? 1 : 0);
        arena.fireBurstState = phase;
    }

    private static void ShowHeat(MedievalLevelRefs arena, float heat)
    {
        var height = Maths.Lerp(arena.lavaFloorYPositions.X, arena.lavaFloorYPositions.Y, heat);
        arena.lavaFloor.LocalPosition = arena.lavaFloor.LocalPosition with { Y = height };
        Color glow = Color.Lerp(Color.Black, arena.gateColorWhileFireBurst, heat);
        arena.gateRenderer.OwnMaterial.Set(MaterialNames.ArenaAdditiveColor, glow);
    }

    private static void ExplosionBarrel(BarrelRef barrel)
    {
        var whole = barrel.Node;
        whole.Active = false;
        var wreck = barrel.templateDestructionBarrel.Spawn(whole.Position, whole.Rotation, whole.Parent);
        var centre = (wreck.center ?? wreck.Node).Position;
        foreach (var part in wreck.shatteredParts)
            part.body?.AddImpulse((part.Node.Position - centre).Normalized * StaveImpulse);
        // The last part's fade decides how long the whole wreck stays: a delay of 2 and a fade of
        // 1 remove it after 3 seconds. A wreck without parts goes with no delay.
        wreck.Node.Destroy(wreck.shatteredParts is [.., var last] ? last.transparencyDelay + last.transparencyTime : 0);
    }

    private void CreateCharactersBurningVFX()
    {
        foreach (var fighter in _characters.allCharacters)
            _burns?.Prepare(fighter);
    }

    private void OnRevived(CharacterRefs fighter) => _burns?.PutOut(fighter);

    private void OnCharacterEnterFireBurstArea(Collider other)
    {
        // A barrel must still be active, because ExplosionBarrel switches it off and a further
        // contact would otherwise spawn a second wreck.
        if (other.Node.FindAbove<CharacterRefs>() is { } fighter)
            Catch(Arena!, fighter);
        else if (other.Node.FindAbove<BarrelRef>() is { Node.Active: true } barrel)
            ExplosionBarrel(barrel);
    }

    private void Catch(MedievalLevelRefs arena, CharacterRefs fighter)
    {
        // A fight may end in the middle of a burst, which must not floor the winner.
        if (Levels.state != EnumLevelState.Running || arena.charactersEnteredFireBurstArea.Contains(fighter))
            return;

        arena.charactersEnteredFireBurstArea.Add(fighter);
        // Normalized before it is flattened, so height takes away from the sideways push: an
        // offset of (3, 4, 0) leaves (0.6, 0, 0), or 60% of the horizontal impulse.
        var away = (fighter.model.Position - arena.lavaFloor.Position).Normalized.Flat;

        // A knock-out ends in standing up, so it would bring the dead back.
        if (!fighter.IsDown)
        {
            fighter.damageSource = EnumDamageSourceType.Dynamite;
            _characters.SetCharacterState(fighter, EnumCharacterState.KnockedOut);
        }

        // Given to those already down as well, so a body lying on the grate is thrown and burns
        // too.
        fighter.chestRagdollPart.body.AddImpulse(
            away * arena.fireBurstHorizontalImpulse + Vector3.Up * arena.fireBurstVerticalImpulse);
        _burns?.BurnInCharacter(fighter);
    }
}
