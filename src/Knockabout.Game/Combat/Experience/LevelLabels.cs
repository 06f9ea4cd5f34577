/*
 * Makes, shows and refreshes one badge per fighter. SpawnViews replaces the whole set and leaves
 * it hidden until a delayed ShowViews decides who may be seen; Follow then updates ring, colour
 * and place on each call. The other methods answer single events by hiding, showing or animating
 * one badge. The views are listed in the characters feature and also referenced by their fighters,
 * so both places matter when they are replaced.
 */
using System.Globalization;

namespace Knockabout.Game;

/// <summary>The badge over each fighter's head: its level, ringed by its progress towards the next.</summary>
public sealed class LevelLabels(CharactersFeature characters, LevelsFeature levels, ExperienceLadder ladder) : IDisposable
{
    /// <summary>The state in which either of a label's animators plays its flourish.</summary>
    public const string Flourish = "Up";

    /// <summary>
    /// Guards the delayed ShowViews: renewing it calls off a showing that is still pending from an
    /// earlier spawn or a fight that has ended.
    /// </summary>
    private readonly RenewableCancellation _showing = new();

    private CharactersSettings Settings => characters.settings;

    public static void TryDisableView(CharacterRefs fighter)
    {
        // The player's own badge survives its death here and is hidden when the level is complete.
        if (fighter.IsDead && !fighter.isPlayer)
            fighter.levelView?.Node.Active = false;
    }

    public static void TryEnableView(CharacterRefs fighter)
    {
        if (!fighter.isPlayer && fighter.Node.Active)
            fighter.levelView?.Node.Active = true;
    }

    public static void PlayGetBonus(CharacterRefs fighter, EnumTileBonus bonus)
    {
        if (!fighter.isPlayer || fighter.levelView is not { } view)
            return;

        // A bonus without an icon of its own leaves the present picture in place.
        view.bonusIcon.Picture = view.bonusIconSprites.Find(each => each.bonus == bonus)?.bonusIcon ?? view.bonusIcon.Picture;
        view.animatorBonus.Play(Flourish);
    }

    public void Dispose() => _showing.Dispose();

    public void SpawnViews()
    {
        _showing.Renew();
        foreach (var view in characters.levelViews)
            view.Node.Destroy();
        characters.levelViews.Clear();
        // The old badges are already gone at this point, so outside a running level no badges
        // remain.
        if (levels.state != EnumLevelState.Running)
            return;

        foreach (var fighter in characters.allCharacters)
            SpawnView(fighter);
        AsyncCallUtil.DelayedCall(levels.settings.startBattleDelay, ShowViews, _showing.Token);
    }

    public void OnChangeStateLevel()
    {
        if (levels.state != EnumLevelState.Running)
            _showing.Renew();
        if (levels.state == EnumLevelState.LevelComplete)
            characters.player?.levelView?.Node.Active = false;
    }

    public void ShowNewLevel(CharacterRefs fighter)
    {
        if (fighter.levelView is not { } view)
            return;

        ChangeCharacterLevelText(view, fighter);
        // The text is renewed even on a hidden badge, so it is right when shown; only the flourish
        // needs the badge to be active.
        if (view.Node.ActiveInWorld)
            view.animatorLevelChange.Play(Flourish);
    }

    public void Follow()
    {
        foreach (var fighter in characters.allCharacters)
        {
            // A fighter may still refer to a badge that has been destroyed, so a null check alone
            // is not enough.
            if (fighter.levelView is not { IsDestroyed: false } view)
                continue;

            var progress = fighter.experience / ladder.ExperienceForLevelUp(fighter.level);
            // The ring starts at a minimum instead of empty: with a minimum of 0.2, 30 experience
            // out of 60 fills it to 0.6.
            view.fillImage.Fill = float.Lerp(Settings.minFillAmountForCharacterLevelView, 1, progress);
            view.fillImage.Picture = IsFriendly(fighter) ? view.playerFillSprite : view.enemyFillSprite;
            // While the model is hidden or the fighter is a temporary dummy, the badge stays where
            // it is, though its ring is still updated.
            if (fighter.model.Active && !fighter.tempDummy)
                characters.MoveLevelViewForTarget(
                    view, fighter.helmPoint, Settings.LabelOffsetOf(fighter), Settings.levelViewPosSmooth);
        }
    }

    private void SpawnView(CharacterRefs fighter)
    {
        var view = characters.levelViewTemplate.Spawn(
            fighter.helmPoint.Position, parent: characters.levelViewsParent);
        view.Node.Active = false;
        view.character = fighter;
        fighter.levelView = view;
        characters.levelViews.Add(view);
        ChangeCharacterLevelText(view, fighter);
    }

    private void ShowViews()
    {
        foreach (var fighter in characters.allCharacters)
        {
            // Bystanders are skipped and keep the hidden badge they were spawned with. Of the
            // rest, those awaiting a team stay hidden, and being dead hides only rivals.
            if (!fighter.IsBystander)
                fighter.levelView?.Node.Active =
                    fighter.Node.Active && !fighter.AwaitsTeam && (fighter.isPlayer || !fighter.IsDead);
        }
    }

    /// <summary>
    /// With a maximum of 10, stored level 0 reads 1, level 9 reads 10 and level 10 reads X.
    /// </summary>
    private void ChangeCharacterLevelText(CharacterLevelViewRefs view, CharacterRefs fighter) =>
        view.levelText.Text =
            fighter.level >= Settings.maxLevel ? "X" : (fighter.level + 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// SidesWith checks only the asking fighter's membership, so the player's has to be checked
    /// here before team numbers are compared.
    /// </summary>
    private bool IsFriendly(CharacterRefs fighter) =>
        fighter.isPlayer || (characters.player is { inTeam: true } player && fighter.SidesWith(player));
}
