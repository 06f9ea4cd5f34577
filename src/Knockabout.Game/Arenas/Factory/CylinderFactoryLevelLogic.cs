/*
 * Runs one factory floor from the moment a fight starts until it ends. Enter records where each
 * cylinder rests and starts the wave loop, which picks idle cylinders and hands them to Launch;
 * from there delayed calls and tweens carry each one through Arm and Sink until its flags are
 * cleared for another wave. Separately, the trigger events of the fighters' bones lead to
 * TryKnockCharacter, and the cylinder's canPush flag is what joins the two paths. Without a fight
 * the walls get their first colour, but no wave starts and no bone is listened to.
 */
namespace Knockabout.Game;

/// <summary>Launches waves of cylinders that fling fighters outwards, and cycles the colour of the walls.</summary>
public sealed class CylinderFactoryLevelLogic(LevelsFeature levels, CharactersFeature characters)
    : ArenaLogic<CylinderFactoryLevelRefs>(levels), ITick
{
    private const string Glow = MaterialNames.ArenaAdditiveColor;
    /// <summary>
    /// Counted from the start of the rise, since Launch adds it to delayAfterColorChange: with a
    /// colour delay of 1 the trigger goes live at 1.15 seconds. It falls within the rise only while
    /// cylindersMoveTime is longer.
    /// </summary>
    private const float ArmingDelay = 0.15f;
    private const float ReturnTime = 2;

    private readonly Subscriptions _ragdollPartSubscriptions = new();

    protected override bool RunsInLobby => true;

    protected override bool WakesEarly => true;

    public override void Start()
    {
        base.Start();
        Listen(characters.OnAllCharactersSet, RegisterCharactersCollision);
    }

    public void Tick()
    {
        // The position runs from 0 to 1 and back: with a colorChangeTime of 4, six seconds give
        // 1.5, which folds back to 0.5.
        if (Fight is { } factory)
            ChangeWallColor(factory, Maths.PingPong(Clock.Time / factory.colorChangeTime, 1));
    }

    protected override void Enter(CylinderFactoryLevelRefs arena)
    {
        ChangeWallColor(arena, 0);
        // The resting place must be stored before the first launch, as rises, falls and the return
        // in Finish are all measured from it.
        foreach (var cylinder in arena.pushCylinders)
            (cylinder.startPosition, cylinder.triggerCollider.Enabled) = (cylinder.Node.Position, false);
        if (Fight is not null)
            MovingPushCylindersAsync(arena, Token).Forget();
    }

    protected override void Leave(CylinderFactoryLevelRefs arena) => ClearSubscriptions();

    protected override void Finish(CylinderFactoryLevelRefs arena)
    {
        // Cancelled before the cylinders are sent home, so that no further wave lifts them again.
        CancelPending();
        foreach (var cylinder in arena.pushCylinders)
        {
            if (cylinder.Exists() && !Maths.Approximately(cylinder.body.Position.Y, cylinder.startPosition.Y))
                cylinder.Node.TweenY(cylinder.startPosition.Y, ReturnTime);
        }
    }

    private static void ChangeWallColor(CylinderFactoryLevelRefs factory, float position)
    {
        factory.colorT = position;
        factory.cylinderWallsMaterial.Set(MaterialNames.FresnelColor, factory.wallsGradientColor.Evaluate(position));
    }

    private static async Task MovingPushCylindersAsync(CylinderFactoryLevelRefs factory, CancellationToken token)
    {
        await Wait.Seconds(factory.delayToStartCylindersMoving, token);
        while (factory.Exists())
        {
            // The cast drops the fraction, so a draw of 4.7 asks for 4. Fewer rise when fewer are
            // idle, because Take stops at the end of the list.
            var count = (int)RandomHelper.Random(factory.pushCylindersRandomRange);
            // Reorders the arena's own list in place, so nothing may rely on the order of
            // pushCylinders.
            factory.pushCylinders.Shuffle();
            foreach (var cylinder in factory.pushCylinders.Where(each => each.Exists() && !each.moving).Take(count))
                Launch(factory, cylinder, token);
            await Wait.Seconds(factory.delayToMovePushCylinders, token);
            // Gives up at least one frame in each wave, even with a delay of zero.
            await Wait.NextFrame(token);
        }
    }

    private static void Launch(CylinderFactoryLevelRefs factory, PushCylinderRefs cylinder, CancellationToken token)
    {
        // Drawn anew at each launch. A broken cylinder rises but is never armed, so its trigger
        // stays off throughout.
        cylinder.broken = RandomHelper.Random(factory.chanceToMakeCylinderBroken);
        (cylinder.canPush, cylinder.moving, cylinder.obstacle.Enabled) = (!cylinder.broken, true, true);

        var view = cylinder.meshRenderer;
        view.OwnMaterial.Set(Glow, Color.Black).Switch(MaterialNames.Additive);
        view.TweenColor(Glow, factory.readyToPushCylinderColor, factory.colorBlink);
        // Both kinds light up alike at first; a broken one turns to its own colour only as it
        // starts to rise.
        if (cylinder.broken)
            view.TweenColor(Glow, factory.brokenCylinderColor, factory.colorBlink).After(factory.delayAfterColorChange);
        else
            AsyncCallUtil.DelayedCall(factory.delayAfterColorChange + ArmingDelay, () => Arm(cylinder), token);

        var heights = cylinder.broken ? factory.brokenCylindersPushHeightRange : factory.defaultCylindersPushHeightRange;
        // The target is taken from the resting height and not from the present one, so errors
        // can't add up over many waves. OutBack overshoots the target before settling on it.
        cylinder.Node.TweenY(cylinder.startPosition.Y + RandomHelper.Random(heights), factory.cylindersMoveTime)
            .After(factory.delayAfterColorChange)
            .Eased(Ease.OutBack)
            .Then(() => Sink(factory, cylinder));
    }

    private static void Arm(PushCylinderRefs cylinder)
    {
        // The call comes late, when the cylinder may already be destroyed.
        if (cylinder.Exists())
            (cylinder.triggerCollider.Enabled, cylinder.Node.Layer) = (true, Layers.Default);
    }

    private static void Sink(CylinderFactoryLevelRefs factory, PushCylinderRefs cylinder)
    {
        // The push is switched off before the fall, so a sinking cylinder flings nobody. The
        // moving flag and the obstacle hold until it is down, which keeps the next wave from
        // picking it in mid-fall.
        cylinder.meshRenderer.TweenColor(Glow, Color.Black, factory.colorBlink);
        (cylinder.canPush, cylinder.triggerCollider.Enabled, cylinder.Node.Layer) = (false, false, Layers.Prop);
        cylinder.Node.TweenY(cylinder.startPosition.Y, factory.cylindersMoveTime)
            .Eased(Ease.Linear)
            .Then(() => (cylinder.moving, cylinder.broken, cylinder.obstacle.Enabled) = (false, false, false));
    }

    private void RegisterCharactersCollision()
    {
        // The event may come again with a new set of fighters; without this, bones already
        // listened to would answer one touch twice.
        ClearSubscriptions();
        if (Fight is null)
            return;

        foreach (var fighter in characters.allCharacters)
        {
            // One handler serves all bones of a fighter, so a touch on any of them counts for the
            // whole body.
            Action<Collider> handler = collider => TryKnockCharacter(collider, fighter);
            foreach (var part in fighter.ragdollParts)
                _ragdollPartSubscriptions.Listen(part.collisionCatcher.OnTriggerEnterEvent, handler);
        }
    }

    private void ClearSubscriptions() => _ragdollPartSubscriptions.Dispose();

    private void TryKnockCharacter(Collider collider, CharacterRefs fighter)
    {
        if (Fight is not { } factory || collider.Node.Get<PushCylinderRefs>() is not { canPush: true })
            return;

        // The dead are flung too, but knocked out they would stand up again.
        if (!fighter.IsDoomed)
        {
            fighter.damageSource = EnumDamageSourceType.Dynamite;
            characters.SetCharacterState(fighter, EnumCharacterState.KnockedOut);
        }

        // The push points away from the middle of the arena, not from the cylinder: a fighter at
        // (3, 0, 4) from the centre, with a force of 10, gets (6, 0, 8) on each bone.
        var impulse = (fighter.Position - factory.Node.Position).Normalized * factory.characterPushForce;
        foreach (var part in fighter.ragdollParts)
            part.body.AddImpulse(impulse);
    }
}
