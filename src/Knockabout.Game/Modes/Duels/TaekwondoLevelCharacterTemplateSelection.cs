/*
 * Supplies the taekwondo bodies and the helm by colour to DuelTemplateSelection, which draws the
 * sides and dresses the fighters. The helm is the whole kit, and only the hands are recoloured.
 */
namespace Knockabout.Game;

/// <summary>Taekwondo fighters wear a helm, and show only their hands.</summary>
public sealed class TaekwondoLevelCharacterTemplateSelection(TaekwondoLevelCharacterStrategyAsset asset)
    : DuelTemplateSelection
{
    protected override CharacterRefs BodyOf(bool blue) => blue ? asset.blueTaekwondoBody : asset.redTaekwondoBody;

    protected override ClothRefs[] KitOf(bool blue) => [blue ? asset.blueTaekwondoHelm : asset.redTaekwondoHelm];

    protected override void MatchSkinToHead(CharacterRefs fighter) =>
        _charactersSkinColorChanging.ChangeHandsSkinColor(
            fighter, fighter.id, _charactersSkinColorChanging.settings.taekwondoHandsDefaultColor);
}
