/*
 * Opens the game, starts a fight and lets a test set states, positions and contacts by hand. Swing
 * readies an attacker, Touch reports a contact to the victim's part, and Hit does both in that
 * order. Restart goes through the lobby, while Start alone serves a caller who is there already.
 */
namespace Knockabout.Game.Tests;

/// <summary>A real fight in which every rival has entered and stands still, so that a test decides what happens.</summary>
internal sealed class Bout : IDisposable
{
    public Bout(params string[] overrides)
    {
        Game = new Playthrough(overrides);
        Game.Open();
        Game.Press(Key.S);
        Restart();
    }

    public Playthrough Game { get; }

    public CharactersFeature Characters => Game.Characters;

    public LevelsFeature Levels => Game.Levels;

    public CharacterRefs Player => Characters.player!;

    /// <summary>
    /// Built afresh at each read, so after a restart it holds the new fight's rivals; a test that
    /// keeps a rival in a variable keeps the old one.
    /// </summary>
    public CharacterRefs[] Rivals => Array.FindAll(Characters.allCharacters, each => !each.isPlayer && !each.dummy);

    public void Restart(string arena = "checkers")
    {
        Game.Do(() => Levels.SetState(EnumLevelState.Lobby));
        Start(arena);
    }

    public void Start(string arena = "checkers")
    {
        Game.Do(() =>
        {
            Levels.selectedLevelTemplate = Levels.settings.GetLevel(arena);
            Levels.SetState(EnumLevelState.Running);
        });
        // The rivals are held before the wait below, or they could move and strike while it lasts.
        foreach (var rival in Rivals)
            rival.dontMoveAndAttack = true;
        // A rounds arena is not asked to have all its rivals active at once, so there only the
        // start delay counts.
        Game.Until(() => (Levels.IsRoundsArena || Rivals.All(rival => rival.Node.Active))
            && Levels.timeFromLastStateChange > Levels.settings.startBattleDelay + 0.2f);
    }

    public void Set(CharacterRefs fighter, EnumCharacterState state) =>
        Game.Do(() => Characters.SetCharacterState(fighter, state));

    public void Place(CharacterRefs fighter, Vector3 place, float heading = 0)
    {
        // The ragdoll is snapped after the body moves, so that the limbs take their pose at the
        // new place.
        fighter.mainBody.Teleport(place, Quaternion.Euler(0, heading, 0));
        fighter.ragdollAndAnimatorMixer.SnapToPose();
    }

    /// <summary>Begins an attack with the right hand and takes it past its wind-up.</summary>
    public void Swing(CharacterRefs attacker, EnumCharacterState kind = EnumCharacterState.Attacking)
    {
        // Going through None makes this a new attack even when the attacker is still in the last
        // one. The hand and the time are written after the state change, so that it cannot
        // overwrite them.
        Set(attacker, EnumCharacterState.None);
        Set(attacker, kind);
        attacker.bodyPartTypesThanCanAttack = [EnumBodyPart.HandRight];
        attacker.timeFromLastStateChange = Characters.settings.attackIsNotDangerousAtStartTime;
    }

    public void Touch(
        CharacterRefs attacker, CharacterRefs victim, EnumBodyPart on = EnumBodyPart.Head,
        EnumBodyPart with = EnumBodyPart.HandRight) =>
        Touch(attacker.Part(with).colliders[0], victim.Part(on));

    /// <summary>
    /// The contact is handed straight to the part's catcher, so no physics step or real overlap is
    /// needed.
    /// </summary>
    public void Touch(Collider toucher, RagdollPartRefs part) =>
        Game.Do(() =>
            part.collisionCatcher.OnContactEnter(new(part.colliders[0], toucher, part.Node.Position, Vector3.Up, Vector3.Zero)));

    public void Hit(CharacterRefs attacker, CharacterRefs victim, EnumCharacterState kind = EnumCharacterState.Attacking)
    {
        Swing(attacker, kind);
        Touch(attacker, victim);
    }

    public void UseRule(BaseKnockoutBehaviour rule)
    {
        rule.Init();
        Levels.currentLevel.knockoutBehaviour = rule;
    }

    public void Dispose()
    {
        Game.Dispose();
        // Checked after the game is disposed, so that an exception thrown while it shuts down
        // fails the test too.
        Assert.Empty(Game.Exceptions);
    }
}
