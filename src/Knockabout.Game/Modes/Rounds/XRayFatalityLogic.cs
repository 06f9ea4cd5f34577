/*
 * Plays the finisher effect for one arena at a time. InitArena looks up the level's round
 * settings, and while there are none, Tick does nothing and no fighter counts as eligible.
 * CreateCharactersOutline gives each eligible fighter a disabled outline,
 * ShowXRayOnDamagedRagdollPart starts XRayAsync, which spreads the effect over several frames, and
 * HideXRay undoes it after a delay. The sequences share one cancellation source, renewed at each
 * level change, and one mask, which Tick keeps in place.
 */
namespace Knockabout.Game;

/// <summary>Shows a finisher as an x-ray: a screen opens over the victim, whose skeleton flies to bits.</summary>
public sealed class XRayFatalityLogic(
    LevelsFeature levels,
    CharactersFeature characters,
    DestructionObjectFeature destruction,
    OutlineFeature outlines,
    CharactersSkeletonsFeature skeletons,
    KnockoutFeature knockouts,
    PauseGameFeature pause,
    DebugSettings debug) : Logic, IStart, ITick, IDisposable
{
    private const float OutlineWidth = 0.06f;

    private readonly Dictionary<CharacterRefs, Outline> _charactersOutlineables = [];
    /// <summary>
    /// Its token goes to both the running sequence and the delayed hide, so one renewal covers
    /// both.
    /// </summary>
    private readonly RenewableCancellation _sequences = new();
    private readonly XRayMask _stencilMask = new();

    /// <summary>None on an arena without finishers.</summary>
    private RoundsGameSettings? _settings;

    public void Start()
    {
        Listen(levels.OnRoundStarted, skeletons.CreateSkeletonForCharacters);
        Listen(levels.OnBeforeLevelSet, InitArena);
        Listen(characters.OnAllCharactersSet, CreateCharactersOutline);
        Listen(characters.OnPrepareToShowXRayFatality, ShowXRayOnDamagedRagdollPart);
        Listen(characters.OnPlayerRevivedSet, RebindPlayerSkeletonAfterRevive);
        Listen(pause.OnChangedPauseState, OnChangeStatePause);
    }

    public void Dispose()
    {
        _sequences.Dispose();
        _stencilMask.Remove();
    }

    public void Tick()
    {
        if (_settings is null)
            return;

        // The key lies beside the walking keys, and a stray finger must not switch the rivals off.
        if (debug.debugMode && Input.WasPressed(Key.Z))
            TogglePeaceMode();
        skeletons.AnimateAllSkeletons();
        _stencilMask.Follow();
    }

    private static void ChangeRendererLayer(Node root, int layer) =>
        root.FindAllBelow<MeshView>(includeInactive: true).ForEach(view => view.Node.Layer = layer);

    // However a fight ends, another level is set after it.
    private void InitArena()
    {
        // The sequences are renewed first, before the mask and outlines that they work on are
        // dropped.
        _sequences.Renew();
        _stencilMask.Remove();
        _charactersOutlineables.Clear();
        // A level without a round entry leaves this null, which also switches the outliner off and
        // makes CanBeXRayed refuse everyone.
        _settings = knockouts.rounds.Of(levels.currentLevel)?.settings;
        outlines.outliner = _settings is not null;
    }

    private void CreateCharactersOutline()
    {
        if (_settings is null || levels.state != EnumLevelState.Running)
            return;

        var style = new OutlineStyle(_settings.outlineColor, OutlineWidth) { ThroughWalls = true };
        // The outline is added disabled, and SwitchOutline turns it on only for the length of an
        // x-ray. Assigning by key means that a fighter met again simply gets its newest outline in
        // the map.
        foreach (var fighter in characters.allCharacters.Where(CanBeXRayed))
            _charactersOutlineables[fighter] = fighter.ragdoll.Add(new Outline { Style = style, Enabled = false });
    }

    /// <summary>
    /// Rivals qualify whenever the arena has settings, the player only if fatalityToPlayer is set.
    /// A true result also proves that _settings is not null, which the caller relies on.
    /// </summary>
    private bool CanBeXRayed(CharacterRefs fighter) => _settings is not null && (_settings.fatalityToPlayer || !fighter.isPlayer);

    /// <summary>
    /// Settings and token are taken at the moment of the blow, so a running sequence keeps its own
    /// values even if _settings changes before it ends.
    /// </summary>
    private void ShowXRayOnDamagedRagdollPart(CharacterRefs victim, RagdollPartRefs part, CharacterRefs attacker)
    {
        if (CanBeXRayed(victim))
            XRayAsync(victim, part, attacker, _settings!, _sequences.Token).Forget();
    }

    // The work is spread over frames, so that the blow's own frame does not stutter.
    private async Task XRayAsync(
        CharacterRefs victim, RagdollPartRefs part, CharacterRefs attacker, RoundsGameSettings settings,
        CancellationToken token)
    {
        await Wait.NextFrame(token);
        ChangeRendererLayer(victim.model, settings.outerLayer);
        // Opening the mask removes an earlier one, so a second finisher takes the screen over from
        // the first.
        _stencilMask.OpenOn(victim.model, settings, victim, attacker);

        await Wait.NextFrame(token);
        var skeleton = SkeletonOf(victim);
        skeletons.EnableDisableSkeletonRenderers(skeleton, true);
        // Every bone is broken from the position of the part that was hit, with the attacker as
        // the cause. A victim without a skeleton yields an empty list, and the sequence goes on
        // with the outline alone.
        foreach (var bone in skeleton?.destructionBodyPartSettings ?? [])
            destruction.ShatterObject(
                new() { character = attacker, shatterPoint = part.Node.Position, destructionObject = bone.destructionObject });
        characters.ShowXRayOnCharacter(victim);

        await Wait.NextFrame(token);
        SwitchOutline(victim, true);
        // The delay ignores the time scale, as the mask's motion does, so slow motion does not
        // stretch one against the other. The skeleton shown here is passed along rather than
        // looked up again later.
        AsyncCallUtil.DelayedCall(settings.outlineHideDelay, () => HideXRay(victim, skeleton), token, ignoreTimeScale: true);

        await Wait.NextFrame(token);
        // The count is set to zero before the stack call, and the attack itself is removed only a
        // frame later.
        attacker.fatalityHitCount = 0;
        characters.CharacterStackFatalityAttackCount(attacker);

        await Wait.NextFrame(token);
        characters.RemoveFatalityAttack(attacker);
    }

    // A new round or a revive may have replaced the skeleton meanwhile, and the new one's pair must stay.
    private void HideXRay(CharacterRefs victim, SkeletonXRayRefs? skeleton)
    {
        // The outline hangs on the fighter and not on the skeleton, so it goes off even when the
        // skeleton is already gone.
        SwitchOutline(victim, false);
        if (!skeleton.Exists())
            return;

        skeletons.EnableDisableSkeletonRenderers(skeleton, false);
        skeleton.Node.Active = false;
        skeletons.RemoveCharacterSkeletonPair(victim);
    }

    private void SwitchOutline(CharacterRefs fighter, bool on)
    {
        // The map may lack a fighter that was not eligible, or hold an outline whose node has been
        // destroyed; both are passed over.
        if (_charactersOutlineables.TryGetValue(fighter, out var outline) && outline.Exists())
            outline.Enabled = on;
    }

    private void RebindPlayerSkeletonAfterRevive()
    {
        if (_settings is null || levels.state != EnumLevelState.Running || characters.player is not { } player)
            return;

        if (SkeletonOf(player) is { } old)
        {
            // The old skeleton leaves the list before it is destroyed, so that SkeletonOf cannot
            // return it afterwards.
            skeletons.skeletons.Remove(old);
            skeletons.RemoveCharacterSkeletonPair(player);
            old.Node.Destroy();
        }

        _stencilMask.Remove();
        SwitchOutline(player, false);
        // This takes back the outer layer that XRayAsync put on the model. The model goes first,
        // so that wherever the body or ragdoll lies beneath it, their own layers win.
        ChangeRendererLayer(player.model, _settings.defaultLayer);
        ChangeRendererLayer(player.mainBody.Node, _settings.mainBodyLayer);
        ChangeRendererLayer(player.ragdoll, _settings.ragdollLayer);
        if (_settings.fatalityToPlayer)
            skeletons.BindSkeletonToCharacter(player);
    }

    private void OnChangeStatePause(bool paused)
    {
        // A pause always reaches the mask, but it resumes only while the level is running.
        if (paused || levels.state == EnumLevelState.Running)
            _stencilMask.Paused = paused;
    }

    private void TogglePeaceMode()
    {
        foreach (var rival in characters.allCharacters.Where(each => !each.isPlayer && !each.IsDead))
        {
            // Each living rival flips its own flag, so a mixed group stays mixed: one at peace
            // attacks again while its neighbour stops.
            rival.peaceMode = !rival.peaceMode;
            characters.SetCharacterState(rival, rival.peaceMode ? EnumCharacterState.None : EnumCharacterState.Attacking);
        }
    }

    private SkeletonXRayRefs? SkeletonOf(CharacterRefs fighter) =>
        skeletons.skeletons.Find(each => each.targetCharacter == fighter);
}
