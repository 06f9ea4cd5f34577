/*
 * Dresses two sides from two heads, the player's skin and one rival drawn in advance. The template
 * methods choose only a male or female body to spawn. PrepareCharactersToSet then gives each
 * spawned fighter its side's head, bonuses and colours, so both steps must agree on which head
 * belongs to a fighter.
 */
using static Knockabout.Game.CharactersSkinColorChangingFeature;

namespace Knockabout.Game;

/// <summary>One side wears the player's head and the other one rival's, on tennis bodies in the sides' colours.</summary>
public sealed class TennisLevelCharacterTemplateSelection : CharacterTemplateSelectionStrategy
{
    [Inject] private readonly ChangingCharactersHeadOnBodyFeature _heads = null!;
    [Inject] private readonly CharactersSkinColorChangingFeature _colors = null!;

    private readonly TennisLevelCharacterStrategyAsset _asset;
    private readonly CharacterRefs _enemy;

    public TennisLevelCharacterTemplateSelection(TennisLevelCharacterStrategyAsset asset)
    {
        _asset = asset;
        // Drawn once for the strategy's lifetime, so the whole enemy side shares one head, and it
        // is never the player's own.
        _enemy = RandomRival(except: rival => rival == PlayerSkin);
    }

    public override CharacterRefs GetPlayerTemplate(SpawnPointRefs spawnPoint, List<CharacterRefs> spawnedCharacters) =>
        BodyFor(PlayerSkin);

    /// <summary>
    /// The side is told by the player's team, so with no player set yet the fighter gets the
    /// enemy's body.
    /// </summary>
    public override CharacterRefs GetAICharacterTemplate(SpawnPointRefs spawnPoint, List<CharacterRefs> spawnedCharacters) =>
        BodyFor(spawnPoint.teamId == _characters.player?.teamId ? PlayerSkin : _enemy);

    public override void PrepareCharactersToSet(List<CharacterRefs> spawnedCharacters)
    {
        // If no player was spawned, no team matches and everyone is dressed as the enemy side.
        var player = spawnedCharacters.Find(fighter => fighter.isPlayer);
        foreach (var fighter in spawnedCharacters)
            Prepare(fighter, withPlayer: fighter.teamId == player?.teamId);
    }

    private CharacterRefs BodyFor(CharacterRefs head) => head.isGirl ? _asset.femaleTennisBody : _asset.maleTennisBody;

    private void Prepare(CharacterRefs fighter, bool withPlayer)
    {
        var head = withPlayer ? PlayerSkin : _enemy;
        _heads.ChangeCharacterHead(fighter, head.id);
        fighter.totalBonuses = head.CopyOwnBonuses();
        _colors.ChangeBodySkinColor(fighter, head.id, _colors.settings.boxBodyDefaultSkinColor);
        _colors.ChangeHandsSkinColor(fighter, head.id, _colors.settings.boxBodyDefaultSkinColor);
        // The colour to replace depends on the body, the new one on the side: a girl on the
        // player's side has femaleSecondFromColor turned into playerTeamSecondColor.
        _colors.ChangeSkinnedMeshColor(
            fighter,
            head.isGirl ? _asset.femaleSecondFromColor : _asset.maleSecondFromColor,
            withPlayer ? _asset.playerTeamSecondColor : _asset.enemyTeamSecondColor,
            EMeshColorChangeType.Second);
        _colors.ChangeSkinnedMeshColor(
            fighter,
            head.isGirl ? _asset.femaleThirdFromColor : _asset.maleThirdFromColor,
            withPlayer ? _asset.playerTeamThirdColor : _asset.enemyTeamThirdColor,
            EMeshColorChangeType.Third);
    }
}
