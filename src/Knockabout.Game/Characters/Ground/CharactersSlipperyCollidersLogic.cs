/*
 * Follows each fighter's ground checker through a Footing, which turns landing and leaving the
 * ground into changes of friction and root motion. A new roster replaces all footings, and they
 * are dropped before the next level is set. Tick reads their IsFalling flag and pushes falling
 * fighters down while the level runs.
 */
namespace Knockabout.Game;

/// <summary>A fighter who has lost the ground stops walking and turns slippery, so that it cannot hang on a ledge.</summary>
public sealed class CharactersSlipperyCollidersLogic(CharactersFeature characters, LevelsFeature levels)
    : Logic, IStart, ITick, IDisposable
{
    private readonly List<Footing> _footings = [];

    public void Start()
    {
        Listen(characters.OnAllCharactersSet, WatchRoster);
        Listen(levels.OnBeforeLevelSet, Forget);
    }

    public void Tick()
    {
        if (levels.state != EnumLevelState.Running)
            return;

        // Tuned as a push in every frame of a game that ran at sixty a second; forces add up until the next step.
        foreach (var footing in _footings)
        {
            // State None only: a fighter that is attacking or knocked out in the air gets no push.
            if (footing is { IsFalling: true, Fighter.state: EnumCharacterState.None } && footing.Fighter.Exists())
                footing.Fighter.mainBody.AddForce(Vector3.Down * (characters.settings.pushDownForceOnOutOfGround * Clock.Sixtieths));
        }
    }

    public void Dispose()
    {
        Forget();
    }

    private void WatchRoster()
    {
        // Releases the old footings first, or a checker that is still alive would be heard twice.
        Forget();
        if (!characters.settings.groundCheckLogicEnabled)
            return;

        foreach (var fighter in characters.allCharacters)
        {
            if (fighter.groundChecker is { } checker)
                _footings.Add(new Footing(fighter, checker, characters.settings.superLowFrictionPhysMat));
        }
    }

    private void Forget()
    {
        // Clearing the list alone would leave the handlers subscribed to the checkers.
        _footings.ForEach(footing => footing.Release());
        _footings.Clear();
    }

    private sealed class Footing
    {
        private readonly Subscriptions _heard = new();
        private readonly PhysicsMaterial? _slippery;

        public Footing(CharacterRefs fighter, GroundChecker checker, PhysicsMaterial? slippery)
        {
            (Fighter, _slippery) = (fighter, slippery);
            _heard.Listen(checker.OnGrounded, Land);
            _heard.Listen(checker.OnLeaveGround, Slip);
        }

        public CharacterRefs Fighter { get; }

        /// <summary>
        /// Starts false, and GroundChecker signals only changes, so a fighter whose checker has
        /// never found ground is not pushed.
        /// </summary>
        public bool IsFalling { get; private set; }

        public void Release() => _heard.Dispose();

        private void Land()
        {
            IsFalling = false;
            // Null takes the slippery material off again.
            Coat(null);
            Fighter.animator.RootMotion = true;
        }

        private void Slip()
        {
            // A knocked-out or dead fighter keeps its friction and gets no push, but still loses
            // root motion below.
            if (Fighter.state is not (EnumCharacterState.KnockedOut or EnumCharacterState.Dead))
            {
                IsFalling = true;
                Coat(_slippery);
            }

            Fighter.animator.RootMotion = false;
        }

        /// <summary>
        /// Covers the main collider and all ragdoll colliders, since any one left rough could still
        /// catch on an edge.
        /// </summary>
        private void Coat(PhysicsMaterial? material)
        {
            Fighter.mainBodyCollider.Material = material;
            foreach (var part in Fighter.ragdollParts)
            {
                foreach (var collider in part.colliders)
                    collider.Material = material;
            }
        }
    }
}
