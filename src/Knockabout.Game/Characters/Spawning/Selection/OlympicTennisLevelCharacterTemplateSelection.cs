/*
 * Dresses a two-sided match in which everyone on a side shares one head. The templates chosen
 * during spawning are only tennis bodies, picked by whether the head's owner is a girl. Once the
 * whole pass is spawned, PrepareCharactersToSet puts the heads, bonuses and colours on them,
 * before they become the roster.
 */
using static Knockabout.Game.CharactersSkinColorChangingFeature;

namespace Knockabout.Game;

/// <summary>One side wears the player's head and the other one rival's, on tennis bodies in the sides' colours.</summary>
public sealed class OlympicTennisLevelCharacterTemplateSelection : CharacterTemplateSelectionStrategy
{
    /// <summary>
    /// The base constructor fills the injected fields. Derived field initializers run before it, so
    /// null does not overwrite them.
    /// </summary>
    [Inject] private readonly ChangingCharactersHeadOnBodyFeature heads = null!;
    [Inject] private readonly CharactersSkinColorChangingFeature colors = null!;

    private readonly OlympicTennisLevelCharacterStrategyAsset asset;
    private readonly CharacterRefs enemy;

    public OlympicTennisLevelCharacterTemplateSelection(OlympicTennisLevelCharacterStrategyAsset asset)
    {
        this.asset = asset;
        // Drawn once per strategy, so the whole opposing side shares it. The player's skin is
        // removed from the pool first.
        enemy = RandomRival(except: rival => rival == PlayerSkin);
    }

    public override CharacterRefs GetPlayerTemplate(SpawnPointRefs spawnPoint, List<CharacterRefs> spawnedCharacters) =>
        BodyFor(PlayerSkin);

    /// <summary>
    /// Relies on the player being spawned and given its team before any rival's template is asked
    /// for.
    /// </summary>
    public override CharacterRefs GetAICharacterTemplate(SpawnPointRefs spawnPoint, List<CharacterRefs> spawnedCharacters) =>
        BodyFor(spawnPoint.teamId == _characters.player?.teamId ? PlayerSkin : enemy);

    public override void PrepareCharactersToSet(List<CharacterRefs> spawnedCharacters)
    {
        var player = spawnedCharacters.Find(fighter => fighter.isPlayer);
        foreach (var fighter in spawnedCharacters)
            Prepare(fighter, withPlayer: fighter.teamId == player?.teamId);
    }

    private CharacterRefs BodyFor(CharacterRefs head) => head.isGirl ? asset.femaleTennisBody : asset.maleTennisBody;

    private void Prepare(CharacterRefs fighter, bool withPlayer)
    {
        var head = withPlayer ? PlayerSkin : enemy;
        heads.ChangeCharacterHead(fighter, head.id);
        // Spawning gave the fighter the plain body's bonuses; those of the head's owner replace
        // them.
        fighter.totalBonuses = head.CopyOwnBonuses();
        colors.ChangeBodySkinColor(fighter, head.id, colors.settings.boxBodyDeaultSkinColor);
        colors.ChangeHandsSkinColor(fighter, head.id, colors.settings.boxBodyDeaultSkinColor);
        colors.ChangeSkinnedMeshColor(
            fighter,
            head.isGirl ? asset.femaleSecondFromColor : asset.maleSecondFromColor,
            withPlayer ? asset.playerTeamSecondColor : asset.enemyTeamSecondColor,
            EMeshColorChangeType.Second);
        colors.ChangeSkinnedMeshColor(
            fighter,
            head.isGirl ? asset.femaleThirdFromColor : asset.maleThirdFromColor,
            withPlayer ? asset.playerTeamThirdColor : asset.enemyTeamThirdColor,
            EMeshColorChangeType.Third);
    }
}
