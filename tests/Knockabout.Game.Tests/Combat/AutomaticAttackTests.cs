/*
 * Counts the attacks that follow a short walk while the attack button is switched off. Each walk
 * must bring one full flurry, or nothing under a red light.
 */
namespace Knockabout.Game.Tests;

/// <summary>Without the attack button, the player strikes by standing still.</summary>
public sealed class AutomaticAttackTests
{
    [Fact]
    public void EachStopBringsOneFlurryUnlessTheLightIsRed()
    {
        using var bout = new Bout();
        var game = bout.Game;
        int attacks = 0, flurry = bout.Characters.settings.maxAttacksInARowForPortrait;
        bout.Characters.IsAttackBtnActive = false;
        // The handler counts whichever fighter starts attacking, so the rivals are deactivated
        // before anything is counted.
        bout.Characters.OnCharacterStateSet.Add(fighter => attacks += fighter.state == EnumCharacterState.Attacking ? 1 : 0);
        foreach (var rival in bout.Rivals)
            rival.Node.Active = false;

        game.Press(Key.Space, 1);
        Assert.Equal(0, attacks);
        Assert.Equal(flurry, AttacksAfterAStep());
        Assert.Equal(flurry, AttacksAfterAStep());
        bout.Levels.redLightState = EnumRedLightState.RedLight;
        Assert.Equal(0, AttacksAfterAStep());

        // The count restarts with each walk, so a second flurry gives the same number, not double.
        // Four seconds of standing leave time for the whole flurry.
        int AttacksAfterAStep()
        {
            attacks = 0;
            bout.Place(bout.Player, Vector3.Zero);
            game.Press(Key.W, 0.1f);
            game.Wait(4);
            return attacks;
        }
    }
}
