/*
 * Fills the ring's HUD from the roster and keeps each shown fighter's bar and icon in step with
 * its hit count. InitLayouts ties avatars to fighters when the component is enabled and when the
 * roster is set, and RefreshCharacterAvatar later finds a fighter's avatars by that tie. Both
 * layouts are filled alike, and MatchOrientation only picks which one is seen.
 */
namespace Knockabout.Game;

/// <summary>Shows how near each fighter in the ring is to the punch that knocks out for good.</summary>
public sealed class SuperPunchViewLogic : Component
{
    public SuperPunchViewRefs _superPunchViewRefs = null!;

    [Inject] private readonly LevelsFeature _levels = null!;
    [Inject] private readonly CharactersFeature _characters = null!;
    [Inject] private readonly LevelCompleteViewFeature _levelComplete = null!;
    [Inject] private readonly KnockoutFeature _knockouts = null!;

    private RingArenaKnockoutBehaviour? Rule => _knockouts.ringArena.Of(_levels.currentLevel);

    private IEnumerable<SuperPunchLayoutRefs> Layouts =>
        [_superPunchViewRefs.horizontalLayout, _superPunchViewRefs.verticalLayout];

    /// <summary>
    /// The bar is full one hit short of hitsForKO: at 5, two hits give 0.5 and four give 1. Max
    /// keeps the divisor from reaching zero when hitsForKO is 1.
    /// </summary>
    public float GetSuperPunchProgress(CharacterRefs fighter) =>
        Rule is { } rule ? Maths.Clamp01(fighter.hitsCount / MathF.Max(rule.hitsForKO - 1, 1)) : 0;

    public Picture? GetSuperPunchStateIcon(CharacterRefs fighter) => Rule is not { } rule ? null
        : fighter.hitsCount < rule.hitsForKO - 1 ? _superPunchViewRefs.superPunchEmptySprite
        : _superPunchViewRefs.superPunchReadySprite;

    protected override void OnEnable()
    {
        InitLayouts();
        Listen(_characters.OnAllCharactersSet, InitLayouts);
        Listen(_characters.OnCharacterStackKOAttackCount, RefreshCharacterAvatar);
    }

    protected override void OnUpdate() => MatchOrientation();

    private void MatchOrientation()
    {
        _superPunchViewRefs.horizontalLayout.Node.Active = !_levels.isPortraitOrientation;
        _superPunchViewRefs.verticalLayout.Node.Active = _levels.isPortraitOrientation;
    }

    private void InitLayouts()
    {
        if (!_levels.IsRingArena)
            return;

        var fighters = _characters.allCharacters.Where(fighter => !fighter.dummy);
        // Zip starts each layout again from the first fighter and stops at the shorter side: with
        // 4 avatars and 6 fighters the last two are not shown, and spare avatars are left as they
        // were.
        foreach (var (avatar, fighter) in Layouts.SelectMany(layout =>
            layout.avatars.Zip(fighters)))
        {
            avatar.character = fighter;
            avatar.avatar.Picture = fighter.sprite;
            avatar.nameChar.ShowNameOf(fighter);
            avatar.nameChar.Color = fighter.isPlayer ? _levelComplete.settings.playerColorText : Color.White;
            ShowProgress(avatar, fighter);
        }

        MatchOrientation();
    }

    private void RefreshCharacterAvatar(CharacterRefs fighter)
    {
        // The hidden layout is updated too, so turning the screen needs no refill.
        foreach (var avatar in Layouts.SelectMany(layout => layout.avatars).Where(each => each.character == fighter))
            ShowProgress(avatar, fighter);
    }

    private void ShowProgress(SuperPunchAvatarRefs avatar, CharacterRefs fighter)
    {
        avatar.progress.Fill = GetSuperPunchProgress(fighter);
        avatar.superPunchStateIcon.Picture = GetSuperPunchStateIcon(fighter);
    }
}
