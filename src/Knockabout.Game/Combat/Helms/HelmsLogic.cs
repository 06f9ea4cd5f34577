/*
 * Listens for knock-outs and takes one point of helm durability for each one whose last struck
 * part is the head. The remaining count picks the outcome: Crack leaves the damaged helm on, while
 * BreakOff hands it to the level as loose pieces and Uncover brings back what it had hidden. The
 * count lives in the fighter's HelmDurability bonus, so nothing is stored here.
 */
namespace Knockabout.Game;

/// <summary>Wears a helm down with every knock-out to the head: cracked at its last point, in pieces after that.</summary>
public sealed class HelmsLogic(CharactersFeature characters, LevelsFeature levels) : Logic, IStart
{
    private const float CrackDegrees = 3;
    private const float PieceMass = 2;
    private const float PieceDrag = 0.3f;

    public void Start() => Listen(characters.OnCharacterStateSet, TryBreakHelm);

    private static float Askew() => Rng.Range(-CrackDegrees, CrackDegrees);

    private static void ShowPieces(HelmRefs helm)
    {
        helm.whole?.Active = false;
        helm.broken?.Active = true;
    }

    private static void Crack(HelmRefs helm)
    {
        ShowPieces(helm);
        // Each piece is turned by up to 3 degrees either way on each axis, on top of its present
        // angles, so the cracks show.
        foreach (var piece in helm.broken?.Children ?? [])
            piece.LocalEulerAngles += new Vector3(Askew(), Askew(), Askew());
    }

    private static void Uncover(CharacterRefs fighter, HelmRefs helm)
    {
        // A full-head helm hides an additional set of parts, and these must return together with
        // the usual ones.
        foreach (var part in fighter.toDisableWithHelm.Concat(helm.isFullHead
            ? fighter.toAdditionalDisableWithFullHeadHelm : []))
            part.Active = true;
        if (helm.hideHead)
            fighter.headGO.Active = true;
    }

    private void TryBreakHelm(CharacterRefs fighter)
    {
        // A worn cloth without helm data, or a fighter without the durability bonus, cannot be
        // worn down and is left alone.
        if (fighter is not { state: EnumCharacterState.KnockedOut, lastDamagedRagdollPart.type: EnumBodyPart.Head }
            || fighter.WornHelm is not { helm: { } helm } cloth
            || fighter.FindBonus(EnumBonusType.HelmDurability) is not { } durability)
            return;

        durability.value--;
        // Raised after the count drops, so that listeners such as the helm counter read the new
        // value.
        characters.OnCharacterBonusesChanged?.Invoke(fighter);
        // From 3, the first blow only counts down to 2, the second cracks the helm at 1 and the
        // third breaks it off at 0. A helm that starts at 1 goes straight to pieces.
        if (durability.value == 1)
        {
            Crack(helm);
        }
        else if (durability.value == 0)
        {
            BreakOff(cloth, helm);
            Uncover(fighter, helm);
        }
    }

    private void BreakOff(ClothRefs cloth, HelmRefs helm)
    {
        helm.isBroken = true;
        // Under the level's node the helm no longer follows the fighter's head.
        cloth.Node.SetParent(levels.currentLevel.Node);
        ShowPieces(helm);
        foreach (var piece in helm.broken?.Children ?? [])
        {
            // Pieces that already have a body keep it with its own mass and drag.
            if (!piece.Has<Body>())
                piece.Add(new Body { Mass = PieceMass, LinearDrag = PieceDrag, AngularDrag = PieceDrag });
        }
    }
}
