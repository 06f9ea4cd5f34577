/*
 * Links the arena's triggers and the safe zone to the helpers that do the work. A main body
 * entering a portal raises OnCharacterEnterPortal, and TeleportCharacter answers by starting a
 * PortalPassage routine. Each physics step looks for fighters outside the safe zone and hands them
 * to Lightning, after which they die and dissolve. Both paths mark the fighter in _busy, which
 * keeps them from taking it at the same time. In the lobby only the switchboard is set up, and
 * _fight stays null.
 */
namespace Knockabout.Game;

/// <summary>Runs the portals and the safe zone: carries who walks in, strikes who strays, and dissolves the dead.</summary>
public sealed class LevelPortalsLogic : ArenaComponent<LevelPortalsRefs>
{
    [Inject] private readonly CharactersFeature _characters = null!;
    [Inject] private readonly CharactersSkeletonsFeature _skeletons = null!;
    [Inject] private readonly VibrationsFeature _vibrations = null!;
    [Inject] private readonly AudioFeature _audio = null!;
    [Inject] private readonly IHaptics _haptics = null!;

    /// <summary>Those in a portal or under lightning. Neither takes notice of them.</summary>
    private readonly HashSet<CharacterRefs> _busy = [];
    private PortalSwitchboard _switchboard = null!;
    private PortalPassage _passage = null!;
    private Lightning _lightning = null!;
    /// <summary>
    /// Made at the first fight and then kept, so the pairs it still holds can be given back their
    /// collisions in OnDisable.
    /// </summary>
    private Grip? _grip;

    /// <summary>The arena, unless it is only the lobby's backdrop.</summary>
    private LevelPortalsRefs? _fight;

    protected override bool RunsInLobby => true;

    protected override bool WakesEarly => true;

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(_characters.OnAllCharactersSet, PrepareCharacters);
        Listen(_characters.OnCharacterRevived, OnRevived);
        Listen(_characters.OnCharacterStateSet, OnChangeStateCharacter);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _grip?.Clear();
    }

    // The handlers set here die with the arena, so they need no removing.
    protected override void Enter(LevelPortalsRefs arena)
    {
        _switchboard = new(arena);
        // Comes before the check of the level state, so the lobby's backdrop gets its portals too.
        this.CallAfterFrameEnded(_switchboard.InitPortals);
        if (Levels.state != EnumLevelState.Running)
            return;

        _grip ??= new(_characters);
        (_fight, _passage, _lightning) = (arena, new(arena, _grip), new(arena, _skeletons, _audio, _vibrations, _haptics));
        arena.OnCharacterEnterPortal.Add(TeleportCharacter);
        foreach (var portal in arena.portals)
        {
            portal.collisionCatcher?.OnTriggerEnterEvent.Add(other => OnCharacterEnterPortalTrigger(portal, other));
            portal.collisionCatcher?.OnTriggerExitEvent.Add(other => OnCharacterExitPortalTrigger(portal, other));
        }
    }

    protected override void OnUpdate()
    {
        if (_fight is null)
            return;

        // The portals stop changing when the fight ends, but the skeletons are still animated,
        // since a strike may be under way.
        if (Levels.state == EnumLevelState.Running)
            _switchboard.ChangePortalsType();
        _skeletons.AnimateAllSkeletons();
    }

    protected override void OnFixedUpdate()
    {
        // Runs whatever the level state, so that fighters set down near the end of a fight still
        // get their collisions back.
        _grip?.Step();
        if (_fight is { } arena && Levels.state == EnumLevelState.Running)
            KillCharactersOnExitSafeZone(arena);
    }

    private void PrepareCharacters()
    {
        if (_fight is not { } arena)
            return;

        // The usual shading of a fighter here. Lightning and the dissolve replace it, and
        // OnRevived puts it back.
        foreach (var view in _characters.allCharacters.SelectMany(fighter => fighter.Surfaces))
            view.OwnMaterial.Shading = arena.transparentCharacterShader;
        _lightning.CreateCharactersSkeletons();
    }

    /// <summary>
    /// Only colliders on the main body layers count, so a limb that brushes a portal does not set
    /// it off.
    /// </summary>
    private CharacterRefs? OwnerOfMainBody(Collider other) =>
        _characters.settings.charactersMainBodyLayerMask.Contains(other.Node.Layer)
            ? other.Node.FindAbove<CharacterRefs>()
            : null;

    private void OnCharacterEnterPortalTrigger(PortalRefs portal, Collider other)
    {
        // A busy fighter is ignored, so one who is put down in the exit portal is not carried off
        // again at once. The list of those entered lets one stay count once.
        if (OwnerOfMainBody(other) is not { } fighter || portal.enteredCharacters.Contains(fighter) || _busy.Contains(fighter))
            return;

        // Raised for closed portals as well; TeleportCharacter makes that check itself.
        _fight!.OnCharacterEnterPortal?.Invoke(fighter, portal);
        portal.enteredCharacters.Add(fighter);
    }

    private void OnCharacterExitPortalTrigger(PortalRefs portal, Collider other)
    {
        if (OwnerOfMainBody(other) is { } fighter)
            portal.enteredCharacters.Remove(fighter);
    }

    private void TeleportCharacter(CharacterRefs fighter, PortalRefs entrance)
    {
        if (!entrance.IsOpen || fighter.IsDoomed)
            return;

        fighter.blockMovement = true;
        _busy.Add(fighter);
        // Needs at least one open portal besides the entrance: with three open, the passage gets
        // two to choose from.
        if (_fight!.portals.FindAll(portal => portal.IsOpen && portal != entrance) is [_, ..] exits)
        {
            StartRoutine(_passage.Carry(fighter, entrance, exits, arrived: () => Release(fighter)));
            return;
        }

        Log.Error("No availiable portal for teleportation. so kill character");
        // The fighter stays blocked and busy here, and OnRevived releases it.
        _characters.SetCharacterState(fighter, EnumCharacterState.Dead);
    }

    private void Release(CharacterRefs fighter)
    {
        fighter.blockMovement = false;
        _busy.Remove(fighter);
    }

    private void KillCharactersOnExitSafeZone(LevelPortalsRefs arena)
    {
        foreach (var fighter in _characters.allCharacters)
        {
            if (!fighter.Exists() || fighter.IsDoomed || _busy.Contains(fighter))
                continue;

            var place = fighter.model.Position;
            // Sideways distance and height are judged apart. With the centre at the origin and a
            // radius of 10, a fighter at (6, 2, 8) is exactly 10 away and is struck.
            if (Vector3.Distance(place.Flat, arena.centerPosition) >= arena.safeZoneRadius || place.Y >= arena.safeZoneMaxHeight)
                StartRoutine(KillCharacterWithLightingAnimation(fighter));
        }
    }

    private IEnumerator<Wait> KillCharacterWithLightingAnimation(CharacterRefs fighter)
    {
        // Marked before the wait, so the checks of later physics steps do not start a second
        // strike. Nothing here takes the mark off again; OnRevived does.
        _busy.Add(fighter);
        _characters.SetCharacterState(fighter, EnumCharacterState.DeathAnimation);
        Grip.Take(fighter);
        yield return Wait.For(StartRoutine(_lightning.Fry(fighter)));
        // Physics and animation come back before the final state is set, which then acts on a
        // fighter that is no longer held.
        _grip!.Release(fighter);

        // A player who has outlasted the last rival has won, and must not dissolve in the middle of the celebration.
        var hasWon = fighter.isPlayer && Levels.state != EnumLevelState.Running;
        _characters.SetCharacterState(fighter, hasWon ? EnumCharacterState.StandingUp : EnumCharacterState.Dead);
    }

    private void OnChangeStateCharacter(CharacterRefs fighter)
    {
        if (_fight is { } arena && fighter.IsDead)
            DisappearCharacter(arena, fighter);
    }

    // Each surface keeps its own material, which holds its skin and team colours, and only borrows the way of drawing.
    private static void DisappearCharacter(LevelPortalsRefs arena, CharacterRefs fighter)
    {
        var model = arena.disappearMaterial;
        // Gathered once, so every step of the tween writes to the same materials.
        Material[] materials = [.. fighter.Surfaces.Select(view => view.OwnMaterial)];
        foreach (var material in materials)
            material.Set(MaterialNames.EdgeColor, model.ColorOf(MaterialNames.EdgeColor)).Shading = model.Shading;

        // Owned by the fighter so that OnRevived can stop it through KillAll, whether it is still
        // waiting or already dissolving.
        Tween.Value(0, 1, arena.durationAnimationDisappear, Dissolve)
            .Eased(Ease.Linear)
            .After(arena.delayAnimationDisappear)
            .LinkedTo(fighter.Node)
            .OwnedBy(fighter)
            .Then(() => fighter.model.Active = false);

        void Dissolve(float share)
        {
            foreach (var material in materials)
                material.Set(MaterialNames.Dissolve, share);
        }
    }

    private void OnRevived(CharacterRefs fighter)
    {
        if (_fight is not { } arena)
            return;

        // Must come first: a dissolve still running would go on writing to the materials and at
        // its end hide the revived model.
        Tween.KillAll(fighter);
        Release(fighter);
        fighter.Tint(Color.White);
        foreach (var view in fighter.Surfaces)
            view.OwnMaterial.Set(MaterialNames.Dissolve, 0).Shading = arena.transparentCharacterShader;
        PortalPassage.ShowLabel(fighter, alpha: 1, seconds: 0);

        // Its clothes hang on the model, and come back with it.
        fighter.model.Active = true;
        fighter.ragdollAndAnimatorMixer.SnapToPose();
    }
}
