/*
 * Starts a sumo fight with a saved fighter id that no settings know and with a helm and gloves
 * chosen. The player must fall back to the default fighter and keep both clothes, while the four
 * rivals share the sumo body.
 */
namespace Knockabout.Game.Tests;

public sealed class SumoTests
{
    [Fact]
    public void AnUnknownSavedFighterGetsTheDefaultHeadAndItsClothesHideTheNewHair()
    {
        using var bout = new Bout();
        var settings = bout.Characters.settings;
        bout.Game.Do(() => bout.Levels.SetState(EnumLevelState.Lobby));
        bout.Characters.playerCharacterId = "long_gone";
        bout.Characters.clothesIdsOnPlayer =
            [.. new[] { EnumClothType.Helm, EnumClothType.Gloves }.Select(type =>
                settings.clothes.First(each => each.type == type).id)];
        bout.Start("sumo");

        Assert.Equal(settings.defaultCharacter.id, bout.Player.id);
        Assert.Equal(bout.Characters.clothesIdsOnPlayer.Order(), bout.Player.cloths.Select(cloth => cloth.id).Order());
        // The replaced head brings its own hair, which must hang on the head bone and be hidden by
        // the helm.
        var hair = Assert.Single(bout.Player.toDisableWithHelm);
        Assert.Equal((bout.Player.headBone, false), (hair.Parent, hair.Active));
        Assert.Equal(4, bout.Rivals.Length);
        Assert.All(bout.Rivals, rival => Assert.Equal(settings.sumoCharacter.Node.Name, rival.Node.Name));
    }
}
