/*
 * Mirrors the player's charge on the attack button: each change of points animates the ring, and
 * when the fill ends on a ready fighter, the ready image replaces the ring and the base icon. A
 * new set of characters or a new level state empties the ring.
 */
namespace Knockabout.Game;

/// <summary>
/// Fills the ring of the attack button as the player's super attack charges, and lights it up when it is ready.
/// </summary>
public sealed class PlayerSuperAttackViewLogic(CharactersFeature characters, LevelsFeature levels) : Logic, IStart
{
    private const float FillTime = 0.15f;

    private PlayerSuperAttackViewRefs View => characters.playerSuperAttackView;

    public void Start()
    {
        Listen(characters.OnCharacterSuperAttackPointsChanged, RefreshSuperAttackImageFillAmount);
        Listen(characters.OnAllCharactersSet, ResetSuperAttackImageFillAmount);
        Listen(levels.OnStateSet, ResetSuperAttackImageFillAmount);
    }

    private void ResetSuperAttackImageFillAmount()
    {
        // Running tweens have to be stopped first, or one could write over the zero set next.
        ShowCharging();
        View.superAttackFillImg.Fill = 0;
    }

    private void RefreshSuperAttackImageFillAmount(CharacterRefs fighter)
    {
        if (!fighter.isPlayer)
            return;

        if (fighter.superAttackPoints <= 0)
        {
            ResetSuperAttackImageFillAmount();
            return;
        }

        ShowCharging();
        // The ring ends at the share of a full charge, so 30 of 120 points give 0.25; readiness is
        // read only when the fill ends.
        View.superAttackFillImg.TweenFill(fighter.superAttackPoints / characters.settings.pointsForSuperAttack, FillTime)
            .Then(() =>
        {
            if (fighter.superAttackReady)
                ShowReady();
        });
    }

    private void ShowCharging()
    {
        Tween.KillAll(View.superAttackFillImg);
        View.superAttackReadyImg.KillTweens();
        View.superAttackReadyImg.LocalScale = Vector3.One;
        View.superAttackReadyImg.Active = false;
        View.baseIcon.Active = true;
        // Outside a running level the ring is hidden here, though its fill is still updated.
        View.superAttackFillImg.Node.Active = levels.state == EnumLevelState.Running;
    }

    private void ShowReady()
    {
        var ready = View.superAttackReadyImg;
        ready.Active = true;
        View.baseIcon.Active = false;
        View.superAttackFillImg.Node.Active = false;
        ready.TweenScale(1.1f, 0.15f).Then(() => ready.TweenScale(1, 0.1f));
    }
}
