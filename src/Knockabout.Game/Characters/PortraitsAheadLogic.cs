namespace Knockabout.Game;

/// <summary>
/// Has the portraits of a fight's fighters made while the white screen still covers the change of arena: the markers of
/// rivals out of sight and the result screen show them, and each one made there would cost a frame of the fight.
/// </summary>
public sealed class PortraitsAheadLogic(CharactersFeature characters, LevelsFeature levels) : IStart, IDisposable
{
    public void Start() => characters.OnCharacterSpawned += Expect;

    public void Dispose() => characters.OnCharacterSpawned -= Expect;

    private void Expect(CharacterRefs fighter)
    {
        if (levels.state == EnumLevelState.Running)
            WidgetSystem.Current.Expect(fighter.sprite);
    }
}
