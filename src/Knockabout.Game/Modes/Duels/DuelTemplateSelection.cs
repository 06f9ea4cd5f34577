/*
 * Draws the player's colour in GetPlayerTemplate and gives rivals the other one, so the player's
 * template must be asked for first. Once the fighters are spawned, PrepareCharactersToSet gives
 * each a head, the kit of its colour and a matching skin. Subclasses supply the bodies, the kit
 * and the skin step.
 */
namespace Knockabout.Game;

/// <summary>A bout of red against blue: uniform bodies and kit, under the heads of ordinary fighters.</summary>
public abstract class DuelTemplateSelection : CharacterTemplateSelectionStrategy
{
    [Inject] protected readonly CharactersSkinColorChangingFeature _charactersSkinColorChanging = null!;
    [Inject] protected readonly ChangingCharactersHeadOnBodyFeature _changingCharactersHeadOnBody = null!;
    [Inject] protected readonly CharactersClothDecalsFeature _charactersClothDecals = null!;

    /// <summary>
    /// Drawn anew on each GetPlayerTemplate call; the rivals' bodies and all kit follow from it, so
    /// a second draw before Prepare would mismatch them.
    /// </summary>
    private bool _playerInBlueTeam;

    public override CharacterRefs GetPlayerTemplate(SpawnPointRefs spawnPoint, List<CharacterRefs> spawnedCharacters)
    {
        _playerInBlueTeam = Rng.Value >= 0.5f;
        return BodyOf(_playerInBlueTeam);
    }

    public override CharacterRefs GetAICharacterTemplate(SpawnPointRefs spawnPoint, List<CharacterRefs> spawnedCharacters) =>
        BodyOf(!_playerInBlueTeam);

    public override void PrepareCharactersToSet(List<CharacterRefs> spawnedCharacters) => spawnedCharacters.ForEach(Prepare);

    protected abstract CharacterRefs BodyOf(bool blue);

    /// <summary>In the order in which it is put on.</summary>
    protected abstract ClothRefs[] KitOf(bool blue);

    protected abstract void MatchSkinToHead(CharacterRefs fighter);

    private void Prepare(CharacterRefs fighter)
    {
        var head = fighter.isPlayer ? PlayerSkin : RandomRival();
        fighter.levelBasedClothes = true;
        _changingCharactersHeadOnBody.ChangeCharacterHead(fighter, head.id);
        // Its own clothes have to come off before the kit goes on, or this call would ask for the
        // kit to be removed as well.
        _characters.CallCharacterWantUndressCloth(fighter);
        fighter.totalBonuses = head.CopyOwnBonuses();
        // Equality gives the right colour to both sides: with the player in red, false == false
        // makes the rival blue and true == false keeps the player red.
        foreach (var cloth in KitOf(fighter.isPlayer == _playerInBlueTeam))
            _characters.DressedClothes(fighter, cloth, cloth.type);

        // Looked up after dressing, so that the flag lands on the kit's helm; a kit without one
        // skips this.
        if (fighter.FindCloth(EnumClothType.Helm) is { } helm)
            _charactersClothDecals.ChangeCharacterHelmFlagDecal(helm, fighter.countryCode);

        MatchSkinToHead(fighter);
    }
}
