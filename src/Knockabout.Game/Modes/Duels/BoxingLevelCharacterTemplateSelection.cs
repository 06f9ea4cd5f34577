/*
 * Supplies the boxing bodies and kit by colour to DuelTemplateSelection, which draws the sides and
 * dresses the fighters. Gloves go on before the helm, and the skin colour is applied to the body
 * last.
 */
namespace Knockabout.Game;

/// <summary>Boxers wear gloves and a helm, and show their arms and legs.</summary>
public sealed class BoxingLevelCharacterTemplateSelection(BoxingLevelCharacterStrategyAsset asset) : DuelTemplateSelection
{
    protected override CharacterRefs BodyOf(bool blue) => blue ? asset.blueBoxBody : asset.redBoxBody;

    protected override ClothRefs[] KitOf(bool blue) =>
        blue ? [asset.blueBoxGloves, asset.blueBoxHelm] : [asset.redBoxGloves, asset.redBoxHelm];

    protected override void MatchSkinToHead(CharacterRefs fighter) =>
        _charactersSkinColorChanging.ChangeBodySkinColor(
            fighter, fighter.id, _charactersSkinColorChanging.settings.boxBodyDefaultSkinColor);
}
