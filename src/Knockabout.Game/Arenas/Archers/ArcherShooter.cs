/*
 * A volley calls PlayShootAnimation, which starts the draw and fades in the warning line. The
 * clip's cue comes back through HearCue to Shoot, which launches an arrow and fades the line out.
 * The arrow's trigger then calls Strike, which sticks it to what it met and, on a fighter's body
 * part, goes on to Wound. The arrow's hitSomething flag makes the first accepted hit the only one.
 * Meanwhile OnUpdate keeps the archer turned to its target, which a new volley may change.
 */
namespace Knockabout.Game;

/// <summary>On an archer's model: turns it to its target, looses its arrows and lands them.</summary>
public sealed class ArcherShooter : Component
{
    public const string ReleaseCue = "Shoot";

    private const float DrawBlend = 0.15f;
    private const float LineFadeIn = 0.5f;
    private const float LineLinger = 1;
    private const float LineFadeOut = 0.2f;
    private const float RivalSoundDistance = 3;
    private const float WoodSoundDistance = 5;

    public ArcherLevelRefs archerLevel = null!;
    public CharacterRefs character = null!;
    public Node? bow;
    public LineView attackLine = null!;
    public Node? shootTarget;
    public float rotationSpeed = 15;

    [Inject] private readonly CharactersFeature _characters = null!;
    [Inject] private readonly LevelsFeature _levels = null!;
    [Inject] private readonly AudioFeature _audio = null!;

    public void PlayShootAnimation()
    {
        character.animator.FadeToOverFraction("Shoot", DrawBlend);
        // The last shot's fade-out may still be waiting or running, and would hide the line during
        // this draw.
        attackLine.KillTweens();
        attackLine.TweenAlpha(1, LineFadeIn);
    }

    public void ChangeAttackSpeed(float speed) => character.animator.Set("attackSpeed", speed);

    public void Shoot()
    {
        if (bow is null)
            return;

        // Aim runs from the bow, not the archer's feet, so the arrow passes through the target
        // point; without gravity it keeps to that straight line.
        var flight = shootTarget is null ? Node.Forward : (shootTarget.Position - bow.Position).Normalized;
        // The arrow's tip points along its -z, so its forward must look back against the flight.
        var tipFirst = Quaternion.LookAlong(-flight);
        var arrow = archerLevel.arrowTemplate.Spawn(bow.Position, tipFirst, archerLevel.Node);
        (arrow.body.HasGravity, arrow.body.Velocity) = (false, flight * archerLevel.arrowSpeed);
        arrow.collisionCatcher.OnTriggerEnterEvent.Add(struck => Strike(arrow, struck));
        // Clears away arrows that hit nothing; one that strikes is usually gone sooner, through
        // Strike.
        arrow.Node.Destroy(archerLevel.arrowLifetime);
        attackLine.TweenAlpha(0, LineFadeOut).After(LineLinger);
    }

    protected override void OnStart()
    {
        ListenWhileAlive(character.animator.Cued, HearCue);
        // The target is turned once to face the archer, level with the ground; with no target
        // nothing happens.
        shootTarget?.Rotation = Quaternion.LookAlong((Node.Position - shootTarget.Position).Flat);
    }

    protected override void OnUpdate()
    {
        if (_levels.state != EnumLevelState.Running || shootTarget is null)
            return;

        var facing = Quaternion.LookAlong((shootTarget.Position - Node.Position).Flat);
        // Each frame closes a share of the remaining angle: at 15 and a 0.02 s frame, 0.3 of it.
        // The clamp keeps a long frame, such as 0.1 s giving 1.5, from overshooting.
        Node.Rotation = Quaternion.Lerp(Node.Rotation, facing, Maths.Clamp01(Clock.Delta * rotationSpeed));
    }

    private static void Stick(ArrowRefs arrow, Node host)
    {
        // Blocks further strikes and stops the mesh from rolling.
        arrow.hitSomething = true;
        arrow.hitVFX.Spawn(arrow.Node.Position, Quaternion.Identity);
        arrow.trails.ForEach(trail => trail.Active = false);
        arrow.body.Velocity = Vector3.Zero;
        arrow.Node.Require<Collider>().Enabled = false;
        arrow.body.Enabled = false;
        // Parented last, with body and collider already off, so the arrow rides along with its
        // host without pushing it.
        arrow.Node.SetParent(host);
    }

    private void HearCue(string cue)
    {
        if (cue == ReleaseCue)
            Shoot();
    }

    private void Strike(ArrowRefs arrow, Collider struck)
    {
        if (arrow.hitSomething || struck.IsTrigger || _levels.state != EnumLevelState.Running)
            return;

        var fighter = struck.Node.FindAbove<CharacterRefs>();
        var part = struck.Node.FindAbove<RagdollPartRefs>();
        // A ragdoll part is preferred as host, so the arrow follows the limb. A fighter hit
        // outside any part gets the arrow but neither sound nor wound.
        Stick(arrow, part?.Node ?? struck.Node);
        if (fighter is null)
            _audio.PlaySound(EnumSound.ArrowHitWood, parent: arrow.Node, sourceDistance: WoodSoundDistance);
        else if (part is not null)
            Wound(fighter, part, arrow);

        // By default the fade begins 3 s after the hit and takes 1 s, so the arrow goes after 4 s
        // unless its 15 s lifetime ends first.
        arrow.meshRenderer.TweenAlpha(0, archerLevel.arrowZeroAlphaTime)
            .After(archerLevel.arrowDelayBeforeZeroAlpha)
            .Then(arrow.Node.Destroy);
    }

    private void Wound(CharacterRefs fighter, RagdollPartRefs part, ArrowRefs arrow)
    {
        if (fighter.isPlayer)
            _audio.PlaySound(EnumSound.ArrowHit);
        else
            _audio.PlaySound(EnumSound.ArrowHit, parent: arrow.Node, sourceDistance: RivalSoundDistance);
        // A fighter already down still gives the hit sound, but is not knocked out or pushed
        // again.
        if (fighter.IsDown)
            return;

        // Source and part are recorded before the state changes, so whatever runs during
        // SetCharacterState sees this hit.
        fighter.damageSource = EnumDamageSourceType.Dynamite;
        fighter.lastDamagedRagdollPart = part;
        _characters.SetCharacterState(fighter, EnumCharacterState.KnockedOut);
        // Minus forward is the arrow's direction of flight, so the part is pushed onward.
        part.body.AddImpulse(-arrow.Node.Forward * archerLevel.arrowPushForce);
    }
}
