namespace Knockabout.Game.Tests;

/// <summary>Short ways to the situations that the fighters' tests need.</summary>
internal static class Backstage
{
    public static Playthrough Lobby(params string[] overrides) => new Playthrough(overrides).ReachLobby();

    /// <summary>Starts a fight on the first arena, which has one more rival for each win. Returns before anyone moves.</summary>
    /// <param name="arrange">Changes the fight's copy of the arena before its fighters are spawned.</param>
    public static CharacterRefs[] Fight(this Playthrough game, int rivals, Action<LevelRefs>? arrange = null)
    {
        game.Levels.WinsCount = rivals - game.Characters.settings.enemiesAtZeroWins;
        using (game.Levels.OnBeforeLevelSet.Add(Arrange))
            game.StartFight("sky_garden");
        return game.Characters.allCharacters;

        void Arrange() => arrange?.Invoke(game.Levels.currentLevel);
    }

    public static void SplitIntoTeams(LevelRefs level)
    {
        foreach (var (index, point) in level.spawnPoints.Where(point => point.type == EnumSpawnPointType.Arena).Index())
            (point.inTeam, point.teamId) = (true, index % 2);
    }

    public static ClothRefs Cloth(string id) => Wardrobe.All.Single(cloth => cloth.id == id);

    public static void Dress(this Playthrough game, CharacterRefs fighter, string id) =>
        game.Characters.DressedClothes(fighter, Cloth(id), Cloth(id).type);
}
