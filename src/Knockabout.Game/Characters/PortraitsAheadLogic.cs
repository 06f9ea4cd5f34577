namespace Knockabout.Game;

/// <summary>
/// Has the portraits of a fight's fighters made as they are spawned, behind the white screen that covers the change of arena
/// and in the get-ready count, while nobody may move: the markers of rivals out of sight and the result screen show them,
/// and each one made there would cost a frame of the fight.
/// </summary>
public sealed class PortraitsAheadLogic(CharactersFeature characters, LevelsFeature levels) : Logic, IStart
{
    public void Start() => Listen(characters.OnCharacterSpawned, Expect);

    private void Expect(CharacterRefs fighter)
    {
        // One who comes later, as in the arenas that send in more, is made when first shown.
        if (levels.state == EnumLevelState.Running && levels.timeFromLastStateChange < levels.settings.startBattleDelay)
            WidgetSystem.Current.Expect(fighter.sprite);
    }
}
