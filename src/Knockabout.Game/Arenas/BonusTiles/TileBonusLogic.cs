/*
 * The tile's state lives in the TileBonusRef on the same node, which the generator also reads to
 * find dark tiles. Activate lights the tile, and OnUpdate darkens it when its life or the fight
 * ends. A fighter who enters the trigger in time takes the bonus: most kinds act at once and
 * darken the tile, but dynamite keeps it active with a burning fuse. When the fuse runs out, every
 * living fighter within the radius is blasted, and the tile goes dark.
 */
namespace Knockabout.Game;

/// <summary>Runs the life of the tile beside it: lit, then taken, burnt down to an explosion, or dark again.</summary>
public sealed class TileBonusLogic : Component, ITriggerListener
{
    private const float ReviveGrace = 1;
    private const float EffectLifetime = 2;
    private const float BuffScale = 0.5f;
    private const float BlastLift = 1.5f;

    private TileBonusRef _tile = null!;
    private LevelsFeature _levels = null!;
    private CharactersFeature _characters = null!;
    private AudioFeature _audio = null!;
    private EventsFeature _events = null!;

    private TileBonusSettings Settings => _levels.settings.tileBonusSettings;

    /// <summary>
    /// Filtered anew at each read, leaving out clothes that belong to events.
    /// </summary>
    private ClothRefs[] AvailiableClothes =>
        Array.FindAll(_characters.settings.clothes, cloth => !_events.settings.eventsClothes.Contains(cloth.id));

    [Inject]
    public void Construct(LevelsFeature levels, CharactersFeature characters, AudioFeature audio, EventsFeature events) =>
        (_levels, _characters, _audio, _events) = (levels, characters, audio, events);

    public void Activate()
    {
        SetLit(true);
        // A fuse cut short by the end of a fight leaves time on it. Without this reset, the relit
        // tile would count as burning and could not be taken.
        _tile.timeDetonate = 0;
        _tile.timeLife = Settings.timeLife;
    }

    public void Hide() => SetLit(false);

    public void OnTriggerEnter(Collider other)
    {
        // The dead take nothing, nor does a fighter standing idle within a second of leaving the
        // Dead state, who may have come back on top of the tile.
        if (_tile.CanBeTaken && _levels.state == EnumLevelState.Running
            && other.Node.FindAbove<CharacterRefs>() is { IsDead: false } fighter
            && !(fighter.IsIdle && fighter.JustLeft(EnumCharacterState.Dead, ReviveGrace)))
            ChoseRandomBonus(fighter);
    }

    public void OnTriggerExit(Collider other) { }

    protected override void OnWake() => _tile = Node.Require<TileBonusRef>();

    protected override void OnUpdate()
    {
        if (!_tile.isActive)
            return;

        // The end of the fight comes first, so that a burning fuse is dropped without an
        // explosion. While a fuse burns, timeLife stands still.
        if (_levels.state != EnumLevelState.Running)
            Hide();
        else if (_tile.IsBurning)
            BurnFuse();
        else if ((_tile.timeLife -= Clock.Delta) <= 0)
            Hide();
    }

    private void SetLit(bool lit)
    {
        _tile.isActive = lit;
        _tile.visibleObject.Active = lit;
        // The ordinary look is restored whether lighting or darkening, which also undoes the
        // dynamite look.
        _tile.dynamite.Active = false;
        _tile.tile.Active = true;
    }

    private void ChoseRandomBonus(CharacterRefs fighter)
    {
        // Count is the excluded upper end, so a random tile draws from 0 to Count - 1.
        var bonus = _tile.type == EnumTileBonus.Random ? (EnumTileBonus)Rng.Range(0, (int)EnumTileBonus.Count) : _tile.type;
        if (bonus == EnumTileBonus.Dynamite)
        {
            // Time on the fuse makes IsBurning true and CanBeTaken false. Returning here skips
            // Hide, which would put the tile out before it could explode.
            _tile.timeDetonate = Settings.timeDetonate;
            _tile.tile.Active = false;
            _tile.dynamite.Active = true;
            return;
        }

        // Null means nothing was given: no bonus is announced, yet the effect still shows and the
        // tile is used up.
        if (Give(fighter, bonus) is { } given)
            _characters.CharacterGetBonus(fighter, given);
        ShowEffect(Settings.buffTemplate, fighter.model.Position).LocalScale = new(BuffScale);
        Hide();
    }

    /// <summary>What the fighter really got: a cloth's own slot decides, not the tile's kind.</summary>
    private EnumTileBonus? Give(CharacterRefs fighter, EnumTileBonus bonus) => bonus switch
    {
        EnumTileBonus.DressGlove or EnumTileBonus.DressHelm => Dress(fighter),
        EnumTileBonus.UndressGlove or EnumTileBonus.UndressHelm => fighter.cloths.Count > 0 ? Undress(fighter) : bonus,
        EnumTileBonus.PositiveBonus or EnumTileBonus.NegativeBonus => bonus,
        _ => null,
    };

    private EnumTileBonus? Dress(CharacterRefs fighter)
    {
        // Reads the filtered list once and matches only if it holds at least one cloth.
        if (AvailiableClothes is not [_, ..] clothes)
            return null;

        var cloth = clothes.RandomElement();
        _characters.DressedClothes(fighter, cloth, cloth.type);
        // The cloth drawn decides the report: a DressHelm tile that draws gloves reports
        // DressGlove.
        return cloth.type == EnumClothType.Gloves ? EnumTileBonus.DressGlove : EnumTileBonus.DressHelm;
    }

    private EnumTileBonus Undress(CharacterRefs fighter)
    {
        // Needs at least one worn cloth, which Give checks first. Passing null below empties the
        // chosen slot.
        var slot = fighter.cloths.Random().type;
        _characters.DressedClothes(fighter, null, slot);
        return slot == EnumClothType.Gloves ? EnumTileBonus.UndressGlove : EnumTileBonus.UndressHelm;
    }

    private void BurnFuse()
    {
        _tile.timeDetonate -= Clock.Delta;
        // Still burning after this frame's share; at zero or below, the fuse is spent and the
        // blast follows.
        if (_tile.IsBurning)
            return;

        TryBoomCharacters();
        Hide();
    }

    private void TryBoomCharacters()
    {
        foreach (var fighter in _characters.allCharacters)
        {
            // Measured from the tile to the model's position, with the radius itself included.
            // Whoever lit the fuse is spared if far enough away.
            if (!fighter.IsDead && Vector3.Distance(fighter.model.Position, Node.Position) <= Settings.radiusDetonator)
                Blast(fighter);
        }

        ShowEffect(Settings.explosionTemplate, Node.Position);
        _audio.PlaySound(EnumSound.DynamiteExplosion);
    }

    private void Blast(CharacterRefs fighter)
    {
        var head = fighter.Part(EnumBodyPart.Head);
        fighter.lastDamagedRagdollPart = head;
        // Lifts any hold on a fighter who was waiting for a first hit.
        fighter.dontMoveAndAttackTillHit = false;
        fighter.damageSource = EnumDamageSourceType.Dynamite;
        _characters.SetCharacterState(fighter, EnumCharacterState.KnockedOut);
        var away = (head.body.Position - Node.Position).Normalized;
        // Height is stretched after normalizing, so blasts throw upwards: a direction of (0.6,
        // 0.8, 0) becomes (0.6, 1.2, 0) before the impulse scales it.
        head.body.AddImpulse(away * new Vector3(1, BlastLift, 1) * Settings.impulseDetonator);
        _characters.CharacterDamagedByDynamite(fighter);
    }

    // Under the arena, so that an effect cannot outlive it.
    private Node ShowEffect(Node template, Vector3 place)
    {
        var effect = template.Spawn(place, Quaternion.Identity, _levels.currentLevel.Node);
        this.DelayedCall(EffectLifetime, effect.Destroy);
        return effect;
    }
}
