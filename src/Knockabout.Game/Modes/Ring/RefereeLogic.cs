/*
 * Spawns a referee with the arena, plays its opening clip after a level state is set, and then
 * sends it to its mark. Enter creates the referee, StartBehaviourReferee enrols it and starts
 * OpenFight, and Tick ends the walk that OpenFight sets going through movementDirection and
 * _startTarget. Separately, a change in a character's state makes the referee look for somebody to
 * count over. These steps ask OnDuty first, so they do nothing without a fight or a living
 * referee.
 */
namespace Knockabout.Game;

/// <summary>Has the referee open the fight, step aside, and count over whoever is down.</summary>
public sealed class RefereeLogic(CharactersFeature characters, LevelsFeature levels)
    : ArenaLogic<LevelWithRefereeRef>(levels), ITick
{
    public const string COUNTING_ANIMATION_FLAG = "IsNeedCounting";
    private const float MIN_DISTANCE_FOR_STOP = 0.1f;
    private const float OpeningFade = 0.15f;

    private CharacterRefs? _referee;
    private Vector3 _startTarget;

    private CharacterRefs? OnDuty => Fight is not null && _referee is { IsDestroyed: false, IsDead: false } ? _referee : null;

    public override void Start()
    {
        base.Start();
        Listen(characters.OnCharacterStateSet, OnChangedCharacterState);
        Listen(Levels.OnAfterStateSet, StartBehaviourReferee);
    }

    public void Tick()
    {
        if (OnDuty is not { } referee || referee.movementDirection == Vector3.Zero)
            return;

        // Jostled off the line, the referee would miss the mark and walk on for ever; so drawing level with it counts too.
        var left = (_startTarget - referee.model.Position).Flat;
        // The dot product is the signed distance still ahead along the walk: 0.5 walks on, 0.05
        // stops, and -0.2, already past the mark, stops too.
        if (Vector3.Dot(left, referee.movementDirection) > MIN_DISTANCE_FOR_STOP)
            return;

        referee.movementDirection = Vector3.Zero;
        referee.navMeshPath.Clear();
    }

    protected override void Enter(LevelWithRefereeRef arena)
    {
        _referee = arena.refereeTemplate.Spawn(arena.spawnPoint.Position, arena.spawnPoint.Rotation, characters.charactersParent);
        _referee.animator = _referee.model.Require<Animator>();
        _referee.mainBody = _referee.model.Require<Body>();
        _referee.ragdollAndAnimatorMixer = _referee.model.Require<RagdollBlender>();
        _referee.animator.Graph = arena.animationController;
        // SuperPunchViewLogic leaves dummies out, so the referee takes up no avatar on the ring's
        // HUD.
        _referee.dummy = true;
        foreach (var bone in _referee.ragdollAndAnimatorMixer.Bones)
            bone.PositionAccuracy = bone.RotationAccuracy = 1;
    }

    // The referee is on the roster by now, and goes when that is replaced.
    protected override void Leave(LevelWithRefereeRef arena) => _referee = null;

    private void StartBehaviourReferee()
    {
        if (OnDuty is not { } referee)
            return;

        characters.AddCharacterToAllCharacter(referee);
        OpenFight(referee, Arena!, Token).Forget();
    }

    private async Task OpenFight(CharacterRefs referee, LevelWithRefereeRef arena, CancellationToken token)
    {
        await Wait.Seconds(Levels.settings.durationHideWhiteScreen + arena.secondsBeforeShowStartBattle, token);
        // The fight may have ended or the referee died during the wait.
        if (OnDuty is null)
            return;

        // The fade grows with the clip: one of 2 seconds is faded in over 0.3.
        referee.animator.FadeTo(arena.battleStartClip.Name, OpeningFade * arena.battleStartClip.Length);
        await Wait.Seconds(arena.battleStartClip.Length, token);

        var here = referee.model.Position;
        _startTarget = arena.pointForReferee.Position with { Y = here.Y };
        // The second corner gives the heading, which is set only once. Without a path of at least
        // two corners the referee stays put.
        if (Navigation.FindPath(here, _startTarget, referee.navMeshPath) && referee.navMeshPath.Corners is [_, var next, ..])
            referee.movementDirection = (next - here).Flat.Normalized;
    }

    private void OnChangedCharacterState(CharacterRefs changed)
    {
        if (OnDuty is not { } referee)
            return;

        // The whole roster is searched, not just the character that changed, since one fighter
        // getting up may leave another still down.
        var fallen = Array.Find(
            characters.allCharacters,
            static each => each.Exists() && (each.IsDown || each.state == EnumCharacterState.StandingUp));
        if (fallen is not null)
            referee.lookAtTarget = fallen.mainBody.Node;
        referee.animator.Set(COUNTING_ANIMATION_FLAG, fallen is not null);
    }
}
