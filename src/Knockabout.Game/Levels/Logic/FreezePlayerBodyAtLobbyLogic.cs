namespace Knockabout.Game;

/// <summary>Pins the lobby's fighter to its spot: it may only settle onto the floor.</summary>
public sealed class FreezePlayerBodyAtLobbyLogic : Component
{
    [Inject] private readonly CharactersFeature _characters = null!;
    [Inject] private readonly LevelsFeature _levels = null!;

    protected override void OnEnable() => Listen(_characters.OnCharacterComponentsSetUp, FreezeBody);

    private void FreezeBody(CharacterRefs character)
    {
        if (!character.isPlayer || _levels.state != EnumLevelState.Lobby)
            return;

        character.mainBody.LockedPosition = Axes.X | Axes.Z;
        character.mainBody.LockedRotation = Axes.All;
    }
}
