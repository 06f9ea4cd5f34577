/*
 * Puts a tint marker on an arena, starts a fight there and compares a rival's material with that
 * of the player back in the lobby. The first must carry the tint and the second must still be
 * white.
 */
namespace Knockabout.Game.Tests;

public class MaterialChangerTests
{
    [Fact]
    public void An_arena_tints_its_own_fighters_and_leaves_the_templates_alone()
    {
        using var game = Backstage.Lobby();
        var changer = new CharactersMaterialChangerLogic(game.Characters, game.Levels);
        var marker = new CharactersMaterialChangerRefs { tint = true, tintColor = new(0.4f, 0.6f, 1), saturation = true };
        changer.Start();

        // The marker is added before the fighters are spawned, and index 1 is the rival.
        var tinted = game.Fight(rivals: 1, level => level.Node.Add(marker))[1].skinnedMeshRenderer!.Material;
        var plain = game.ReachLobby().Characters.player!.skinnedMeshRenderer!.Material;

        Assert.Equal((marker.tintColor, Color.White), (tinted.BaseColor, plain.BaseColor));
        Assert.True(tinted.IsOn(MaterialNames.Saturation) && !tinted.IsOn(MaterialNames.Additive));
    }
}
