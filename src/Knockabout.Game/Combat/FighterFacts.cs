namespace Knockabout.Game;

/// <summary>The questions that combat rules ask about a fighter.</summary>
public static class FighterFacts
{
    extension(CharacterRefs fighter)
    {
        public Vector3 Position => fighter.mainBody.Node.Position;

        /// <summary>On its feet and doing nothing else.</summary>
        public bool IsIdle => fighter.state == EnumCharacterState.None;

        public bool IsDead => fighter.state == EnumCharacterState.Dead;

        /// <summary>Dead, or dying with no way back.</summary>
        public bool IsDoomed => fighter.state is EnumCharacterState.Dead or EnumCharacterState.DeathAnimation;

        public bool IsDown => fighter.state is EnumCharacterState.KnockedOut or EnumCharacterState.Dead;

        /// <summary>A spectator, a referee or a fighter that is a ball for now: nobody's target.</summary>
        public bool IsBystander => fighter.dummy || fighter.tempDummy;

        /// <summary>Told by its spawn point to stand still, for good or until it is hit.</summary>
        public bool IsHeldBack => fighter.dontMoveAndAttack || fighter.dontMoveAndAttackTillHit;

        /// <summary>Joins the fight only once somebody has knocked it into a team.</summary>
        public bool AwaitsTeam => fighter.teamAfterHit && !fighter.inTeam;

        /// <summary>Only the asking fighter needs to be in a team.</summary>
        public bool SidesWith(CharacterRefs other) => fighter.inTeam && fighter.teamId == other.teamId;

        /// <summary>Whether it came out of <paramref name="state"/> less than <paramref name="seconds"/> ago.</summary>
        public bool JustLeft(EnumCharacterState state, float seconds) =>
            fighter.prevState == state && fighter.timeFromLastStateChange < seconds;

        public float FlatDistanceTo(Vector3 point) => (point - fighter.Position).Flat.Length();

        /// <summary>A bonus of percent points as a factor.</summary>
        public float BonusFactor(EnumBonusType type, float weight) => (weight * fighter.BonusValue(type) + 100) / 100;

        public ClothRefs? WornHelm => fighter.FindCloth(EnumClothType.Helm);
    }
}
