/*
 * Builds one avatar for each fighter on the roster and keeps it current through the signals of the
 * level and the characters. CreateCharactersAvatars makes the avatars, RefreshAvatarInfo moves a
 * bar and its icon as the fatality count changes, and RefreshEnemiesAvatarsGrid puts the rivals in
 * order before a round. A death is only noted when it happens and is drawn by the next reordering.
 * The avatars and the noted deaths live in the layout, not here, and AvatarOf links a fighter to
 * its avatar.
 */
namespace Knockabout.Game;

/// <summary>Fills the rounds' HUD: who is up, who waits, who is out, and how near each is to the finisher.</summary>
public sealed class RoundsViewLogic : Component
{
    private const float FightBannerDelay = 0.3f;
    private const float FillSeconds = 0.15f;
    private const float QueuedScale = 0.8f;

    public RoundsViewRefs _roundsViewRefs = null!;

    [Inject] private readonly LevelsFeature _levels = null!;
    [Inject] private readonly CharactersFeature _characters = null!;
    [Inject] private readonly KnockoutFeature _knockouts = null!;

    private RoundsViewRefs Refs => _roundsViewRefs;

    private RoundsLayoutRefs Layout => Refs.landscapeLayout;

    /// <summary>
    /// The fallback of 1 keeps FillOf from dividing by zero where no rounds rule is in force.
    /// </summary>
    private int HitsToFatality => _knockouts.rounds.Of(_levels.currentLevel)?.settings.hitsToFatality ?? 1;

    protected override void OnEnable()
    {
        // The avatars have to exist before the grid is put in order, since the ordering works on
        // the list made here.
        CreateCharactersAvatars();
        RefreshEnemiesAvatarsGrid();
        Listen(_levels.OnBeforeRoundStarted, RefreshEnemiesAvatarsGrid);
        Listen(_levels.OnRoundStarted, AnnounceRound);
        Listen(_characters.OnCharacterCanFatalityAttack, ShowFatalityView);
        Listen(_characters.OnAllCharactersSet, CreateCharactersAvatars);
        Listen(_characters.OnCharacterStackFatalityAttackCount, RefreshAvatarInfo);
        Listen(_characters.OnCharacterStateSet, AddDeathCharacterAvatarRef);
    }

    // Showing a view shows all of its panels, the banners among them.
    protected override void OnStart()
    {
        Refs.HideAllViews(instant: true);
        Refs.infoView.Show();
        AnnounceRound();
    }

    protected override void OnLateUpdate() => Layout.Node.Active = !_levels.isPortraitOrientation;

    private static void Tint(RoundsAvatarRefs avatar, Color color) =>
        avatar.stateImages.ForEach(image => image.Color = color);

    private void AnnounceRound()
    {
        var rounds = _levels.drawnRound.enemyCount;
        // The round follows from the rivals still alive: of 3 rivals, 3 alive make it round 1/3,
        // and 2 alive make it 2/3. So it must be worked out after a death has been recorded and
        // before the new rival falls.
        var round = rounds - _characters.allCharacters.Count(each => !each.isPlayer && !each.IsDead) + 1;
        LocalizationHelper.Localize(Refs.roundInfo, Refs.roundInfoLocalize.Term);
        // The numbers are appended, so the localized text has to be put in first.
        Refs.roundInfo.Text += $" {round}/{rounds}";
        if (_levels.state == EnumLevelState.Running)
            this.DelayedCall(FightBannerDelay, () => Refs.fightView.Show());
    }

    private void ShowFatalityView(CharacterRefs fighter)
    {
        if (!fighter.isPlayer)
            return;

        Log.Info("ShowFatalityView");
        // The delay equals the time the bar takes to fill, so the banner does not come up ahead of
        // a full bar.
        this.DelayedCall(FillSeconds, () => Refs.fatalityView.Show());
    }

    private void CreateCharactersAvatars()
    {
        if (!_levels.IsRoundsArena)
            return;

        Layout.avatarRefs.ForEach(avatar => avatar.Node.Destroy());
        // The noted deaths point at the avatars just destroyed, so they must not outlive them.
        Layout.deadAvatarRefsToRefresh.Clear();
        Layout.avatarRefs = [.. _characters.allCharacters.Select(CreateAvatar)];
    }

    private RoundsAvatarRefs CreateAvatar(CharacterRefs fighter)
    {
        var avatar =
            Layout.avatarRefsTemplate.Spawn(fighter.isPlayer ? Layout.playerAvatarParent : Layout.enemiesAvatarsParent);
        avatar.characterRef = fighter;
        (fighter.isPlayer ? avatar.avatar : avatar.reversedAvatar).Picture = fighter.sprite;
        (fighter.isPlayer ? avatar.reversedAvatar : avatar.avatar).Node.Active = false;
        avatar.nameChar.ShowNameOf(fighter);
        avatar.progress.Fill = FillOf(fighter);
        avatar.fatalityStateIcon.Picture = GetFatalityReadySprite(fighter);
        Tint(avatar, Color.White);
        return avatar;
    }

    private void RefreshAvatarInfo(CharacterRefs fighter)
    {
        if (AvatarOf(fighter) is not { } avatar)
            return;

        // A hit may land while the bar is still moving; the old tween is stopped so that two do
        // not drive the same fill.
        Tween.KillAll(avatar.progress);
        avatar.progress.TweenFill(FillOf(fighter), FillSeconds).Eased(Ease.Linear);
        if (IsCharacterFatalityReady(fighter))
            AnimateFatalityReadySprite(avatar.fatalityStateIcon, fighter);
        else
            avatar.fatalityStateIcon.Picture = Refs.fatalityEmptySprite;
    }

    private void AnimateFatalityReadySprite(Image icon, CharacterRefs fighter)
    {
        icon.Node.LocalScale = Vector3.One;
        // The icon waits 0.15 seconds for the bar to fill, changes its picture as the pulse
        // begins, grows to 1.2 in 0.2 seconds and shrinks back in 0.1.
        icon.Node.TweenScale(1.2f, 0.2f).Eased(Ease.Linear).After(FillSeconds)
            .OnStart(() => icon.Picture = GetFatalityReadySprite(fighter))
            .Then(() => icon.Node.TweenScale(1, 0.1f));
    }

    /// <summary>
    /// Only rivals are noted, and their avatars stay bright until OnBeforeRoundStarted runs
    /// RefreshEnemiesAvatarsGrid.
    /// </summary>
    private void AddDeathCharacterAvatarRef(CharacterRefs fighter)
    {
        if (fighter.isPlayer || !fighter.IsDead)
            return;

        if (AvatarOf(fighter) is { } avatar)
            Layout.deadAvatarRefsToRefresh.Add(avatar);
        else
            Log.Error("Cannot find death character avatar ref");
    }

    private void RefreshEnemiesAvatarsGrid()
    {
        // Each avatar in turn goes to the very end, so the one handled last ends up last. If A
        // fell before B, the list becomes B, A, and the row closes with B and then A.
        Layout.deadAvatarRefsToRefresh.Reverse();
        foreach (var dead in Layout.deadAvatarRefsToRefresh)
        {
            Tint(dead, Refs.deadStateColor);
            dead.progress.Fill = 0;
            dead.fatalityStateIcon.Picture = Refs.fatalityEmptySprite;
            dead.Node.MoveToLast();
        }

        var rivals = Layout.avatarRefs.FindAll(avatar => avatar.characterRef is { IsDestroyed: false, isPlayer: false });
        // The first rival with an active node counts as the one fighting, so beaten rivals must be
        // switched off and the new one switched on before this runs. If none is active the first
        // in the list stands in, and with no rivals it is null.
        var fighting = rivals.Find(avatar => avatar.characterRef.Node.Active) ?? rivals.FirstOrDefault();
        rivals.ForEach(avatar => avatar.Node.LocalScale = new(avatar == fighting ? 1 : QueuedScale));
        fighting?.Node.MoveToFirst();
    }

    private RoundsAvatarRefs? AvatarOf(CharacterRefs fighter) =>
        Layout.avatarRefs.Find(avatar => avatar.characterRef == fighter);

    /// <summary>
    /// The cast avoids whole-number division, which would show 1 hit of 3 as 0 and not as a third.
    /// </summary>
    private float FillOf(CharacterRefs fighter) => Maths.Clamp01(fighter.fatalityHitCount / (float)HitsToFatality);

    private bool IsCharacterFatalityReady(CharacterRefs fighter) => fighter.fatalityHitCount >= HitsToFatality;

    private Picture? GetFatalityReadySprite(CharacterRefs fighter) =>
        IsCharacterFatalityReady(fighter) ? Refs.fatalityReadySprite : Refs.fatalityEmptySprite;
}
