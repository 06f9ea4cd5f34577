namespace Knockabout.Game;

/// <summary>At Halloween the rivals come as witches and pumpkins, half and half.</summary>
public sealed class CharactersPumpkinHeadLogic : Component
{
    [Inject] private readonly CharactersFeature characters = null!;
    [Inject] private readonly LevelsFeature levels = null!;
    [Inject] private readonly EventsFeature events = null!;

    protected override void OnEnable() => characters.OnAfterAllCharactersSet += DressRivals;

    protected override void OnDisable() => characters.OnAfterAllCharactersSet -= DressRivals;

    private void DressRivals()
    {
        if (!levels.isControlsTutorialCompleted || events.ActiveEvent != EEventType.Halloween
            || levels.state != EnumLevelState.Running)
            return;

        var rivals = characters.allCharacters.Where(fighter => !fighter.isPlayer).ToList();
        rivals.Shuffle();
        foreach (var (index, rival) in rivals.Index())
        {
            var helm = index % 2 == 0 ? events.settings.witchHelm : events.settings.pumpkinHead;
            characters.DressedСlothes(rival, helm, EnumClothType.Helm);
        }
    }
}
