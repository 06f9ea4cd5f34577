namespace Knockabout.Game;

/// <summary>The billiard table's rule: whoever is hit turns into a ball, and rolls.</summary>
public sealed class BilliardsKnockoutBehaviour : BaseKnockoutBehaviour
{
    private const float BallHeight = 0.7f;

    public List<BilliardsBallRef> _balls = [];
    public Node _effectTransformToBallTemplate = null!;
    public float _delayToShowBallAfterTransform;

    /// <summary>The spin that a new ball is given.</summary>
    public float _forceImpulse;
    public float _delayToEnableRagdollMixerDefaultLogic = 0.1f;

    [Inject] private readonly LevelsFeature _levelsFeature = null!;
    private readonly List<Routine> _activeRoutines = [];

    public Signal<BilliardsBallRef, CharacterRefs> OnTransformedCharacterToBall { get; } = new();

    /// <summary>A ball is boosted when it first rolls this fast, and turns back when it is slower again.</summary>
    public float MinSpeedForTransformToCharacter { get; init; }

    /// <summary>A ball that has not got going by then is boosted all the same.</summary>
    public float SecondsBeforeForceActiveBall { get; init; }

    /// <summary>Stands in for a level part of the velocity that is zero at the boost.</summary>
    public float MinVelocityAfterImpulse { get; init; }

    /// <summary>The boost, as a factor on the velocity.</summary>
    public float AccelerationImpulse { get; init; }

    public float MaxValueVelocityBall { get; init; }

    public float MaxValueVelocityBallOnY { get; init; } = 2.5f;

    /// <summary>A ball faster than this floors whoever it hits.</summary>
    public float MagnitudeBallVelocityForKnockout { get; init; }

    public float ForceKnockoutImpulseFromBall { get; init; }

    public Vector3 PositionLevelViewOnBall { get; init; }

    /// <summary>How fast the level label follows, for each unit of the ball's speed.</summary>
    public float SpeedLevelView { get; init; }

    public Node EffectCollisionBallTemplate { get; set; } = null!;

    public override void ReceiveHit(
        CharacterRefs attackCharacter, CharacterRefs damagedCharacter,
        RagdollPartRefs attackRagdollPart, RagdollPartRefs damagedRagdollPart)
    {
        if (damagedCharacter.IsDown || damagedCharacter.tempDummy
            || attackCharacter is not { tempDummy: false, state: EnumCharacterState.Attacking })
            return;

        HideCharacter(damagedCharacter);
        var place = damagedCharacter.model.Position with { Y = BallHeight };
        Characters.ReceiveDamageWithoutKnockout(damagedCharacter);

        // Under the arena, so that it is cleared away even when the fight ends before the ball is due.
        var effect = _effectTransformToBallTemplate.Spawn(place, parent: _levelsFeature.currentLevel.Node);
        Keep(Characters.DelayedCall(
            _delayToShowBallAfterTransform, () => CreateBall(attackCharacter, damagedCharacter, effect, place)));
    }

    public void TransformBallToCharacter(BilliardsBallRef ball, CharacterRefs character, bool deathState)
    {
        var place = ball.Node.Position;
        ball.Node.Destroy();
        ShowCharacter(character, place, deathState);
    }

    public void ShowCharacter(CharacterRefs character, Vector3 position, bool deathState)
    {
        character.tempDummy = false;
        character.mainBody.Teleport(position, character.mainBody.Node.Rotation);
        character.mainBody.IsKinematic = false;
        character.ragdollAndAnimatorMixer.SnapToPose();
        character.Node.Get<FighterVeil>()?.Lift();
        Keep(Characters.DelayedCall(_delayToEnableRagdollMixerDefaultLogic, () => ReleaseBones(character, deathState)));
    }

    public void StopAllAction()
    {
        _activeRoutines.ForEach(routine => routine.Stop());
        _activeRoutines.Clear();
    }

    private void HideCharacter(CharacterRefs character)
    {
        character.tempDummy = true;
        character.ragdollAndAnimatorMixer.SwitchTo(RagdollState.FullAnimation);
        character.mainBody.Velocity = Vector3.Zero;
        character.mainBody.IsKinematic = true;
        if (character.superAttackReady)
            Characters.ChangeVisibleEffectSuperAttack?.Invoke(character, false);
        character.Node.Add<FighterVeil>();
    }

    private void CreateBall(CharacterRefs attacker, CharacterRefs victim, Node effect, Vector3 place)
    {
        effect.Destroy();
        if (_levelsFeature.FightMarker<LevelBilliardsRef>() is null)
            return;

        var ball = Rng.Pick(_balls).Spawn(place, parent: Characters.charactersParent);
        ball.Node.Name = $"ball{victim.id}";
        ball.body.IsKinematic = true;
        var axis = (attacker.model.Position - victim.model.Position).Flat.Normalized;
        Keep(Characters.CallAfterAllUpdates(() =>
        {
            ball.body.IsKinematic = false;
            ball.body.AddAngularImpulse(axis * _forceImpulse);
            OnTransformedCharacterToBall?.Invoke(ball, victim);
        }));
    }

    // In the meantime the fighter may have been floored, or turned into a ball again.
    private void ReleaseBones(CharacterRefs character, bool deathState)
    {
        if (!character.Exists() || character.tempDummy)
            return;

        character.ragdollAndAnimatorMixer.SwitchTo(deathState || character.IsDown ? RagdollState.Dead : RagdollState.Default);
        if (character.superAttackReady)
            Characters.ChangeVisibleEffectSuperAttack?.Invoke(character, true);
    }

    private void Keep(Routine? routine)
    {
        _activeRoutines.RemoveAll(static earlier => earlier.IsDone);
        if (routine is not null)
            _activeRoutines.Add(routine);
    }
}
