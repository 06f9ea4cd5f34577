/*
 * Aims each turret at its own target and decides when it fires. AssignTargets pairs turrets with
 * fighters, Watch must then run at each frame, and StandDown quiets them all when the fight is
 * left. Cooldowns and targets are kept on the turrets themselves.
 */
namespace Knockabout.Game;

/// <summary>Works the turrets: each follows its own fighter, and shoots it for moving under the red light.</summary>
public sealed class TurretBattery(LevelsFeature levels, CharactersFeature characters, AudioFeature audio)
{
    /// <summary>
    /// Seconds after a revival during which a fighter is not shot.
    /// </summary>
    private const float ReviveGrace = 2;

    private RedLightSettings Settings => levels.settings.redLight;

    private TurretRefs[] Turrets => levels.currentLevel.turrets;

    public void AssignTargets()
    {
        // Pairs by index only when the numbers match: 4 turrets and 4 fighters get one each, while
        // 3 and 4 leave the turrets without targets.
        var oneEach = Turrets.Length == characters.allCharacters.Length;
        foreach (var (index, turret) in Turrets.Index())
        {
            turret.target = oneEach ? characters.allCharacters[index] : null;
            turret.lazer.Active = false;
        }
    }

    public void Watch()
    {
        foreach (var turret in Turrets)
        {
            // Runs on below zero, so readiness is tested with <= 0.
            turret.cooldown -= Clock.Delta;
            if (turret.target.Exists() && !turret.target.IsDead)
                Follow(turret, turret.target);
            else
                turret.lazer.Active = false;
        }
    }

    public void StandDown()
    {
        foreach (var turret in Turrets)
        {
            turret.shootPs.Stop();
            turret.lazer.Active = false;
            turret.cooldown = Settings.turretCooldown;
        }
    }

    /// <summary>
    /// Duration drops the sign, so a clock set back by an hour counts as an hour passed and does
    /// not block the turret.
    /// </summary>
    private static bool HasPassed(DateTime since, float seconds) => (Clock.Now - since).Duration().TotalSeconds >= seconds;

    private void Follow(TurretRefs turret, CharacterRefs target)
    {
        var head = target.Part(EnumBodyPart.Head);
        turret.toRotate.LookAt(head.Node.Position);
        // Stretched along y by the distance, so a beam one unit long ends at the head.
        turret.lazer.LocalScale = new(1, Vector3.Distance(turret.lazer.Position, head.Node.Position), 1);
        turret.lazer.Active = levels.IsStopLight && turret.cooldown <= 0;

        // The turret aims under any light, but fires only under red, when it has cooled down and
        // neither its target is new nor the fighter freshly revived.
        var mayShoot = levels.redLightState == EnumRedLightState.RedLight && turret.cooldown <= 0
            && HasPassed(turret.targetChangedTime, Settings.turretAfterTargetChangedCooldown)
            && HasPassed(target.reviveTime, ReviveGrace);
        if (mayShoot && IsMoving(target, head))
            Shoot(turret, target, head);
    }

    /// <summary>
    /// Any one sign is enough: steering, with a threshold just above zero, an attack or getting up,
    /// or a head that moves too fast, even if only from a push.
    /// </summary>
    private bool IsMoving(CharacterRefs fighter, RagdollPartRefs head) => fighter.movementDirection.LengthSquared() >= 1e-10f
        || fighter.state is EnumCharacterState.Attacking or EnumCharacterState.StandingUp
        || head.body.Velocity.Length() > Settings.minSpeedToShoot;

    private void Shoot(TurretRefs turret, CharacterRefs target, RagdollPartRefs head)
    {
        turret.cooldown = Settings.turretCooldown;
        turret.shootPs.Play();
        // The hit is described before the state changes, so that whatever handles the death can
        // read it.
        target.lastDamagedRagdollPart = head;
        target.damageSource = EnumDamageSourceType.Turret;
        target.lastAttackedByTurret = turret;
        characters.SetCharacterState(target, EnumCharacterState.Dead);
        audio.PlaySound(EnumSound.Shoot);
    }
}
