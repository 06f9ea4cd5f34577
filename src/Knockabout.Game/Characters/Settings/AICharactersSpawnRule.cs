namespace Knockabout.Game;

/// <summary>The rarities rivals may have while the player has fewer wins than <see cref="winCount"/>.</summary>
public sealed class AICharactersSpawnRule
{
    public int winCount;
    public List<EObjectRare> availableCharacterRares = [];
}
