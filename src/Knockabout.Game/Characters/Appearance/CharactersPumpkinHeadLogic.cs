/*
 * Once the characters are set, puts a helm on each fighter but the player, provided that the
 * controls tutorial is completed, Halloween is the active event and the level is running.
 */
namespace Knockabout.Game;

/// <summary>At Halloween the rivals come as witches and pumpkins, half and half.</summary>
public sealed class CharactersPumpkinHeadLogic : Component
{
    [Inject] private readonly CharactersFeature _characters = null!;
    [Inject] private readonly LevelsFeature _levels = null!;
    [Inject] private readonly EventsFeature _events = null!;

    protected override void OnEnable() => Listen(_characters.OnAfterAllCharactersSet, DressRivals);

    private void DressRivals()
    {
        if (!_levels.isControlsTutorialCompleted || _events.ActiveEvent != EEventType.Halloween
            || _levels.state != EnumLevelState.Running)
            return;

        var rivals = _characters.allCharacters.Where(fighter => !fighter.isPlayer).ToList();
        // ToList made a copy, so the shuffle leaves allCharacters in its order.
        rivals.Shuffle();
        foreach (var (index, rival) in rivals.Index())
        {
            // Of five rivals, indexes 0, 2 and 4 become witches, 1 and 3 pumpkins.
            var helm = index % 2 == 0 ? _events.settings.witchHelm : _events.settings.pumpkinHead;
            _characters.DressedClothes(rival, helm, EnumClothType.Helm);
        }
    }
}
