/*
 * Checks which camera is live after knock-outs, and how the orbital camera answers the mouse. The
 * first test knocks the same fighter out four times by different attackers and notes the live
 * camera's index after a step. The second drags and turns the wheel, then compares heading and
 * field of view with their earlier values.
 */
namespace Knockabout.Game.Tests;

public sealed class CameraTests
{
    [Fact]
    public void OnlyThePlayersKnockOutsPassTheViewOn()
    {
        using var game = new Playthrough();
        game.StartFight("checkers").Wait(1.8f);
        var cameras = game.Get<CamerasFeature>();
        var fighters = game.Characters.allCharacters;
        List<int> live = [];

        foreach (var attacker in new[] { fighters[0], fighters[2], fighters[0], fighters[0] })
        {
            game.Do(() =>
            {
                (fighters[1].damageSource, fighters[1].lastAttackedByCharacter) = (EnumDamageSourceType.Character, attacker);
                game.Characters.SetCharacterState(fighters[1], EnumCharacterState.KnockedOut);
                // Stands the victim up again, so the next round is a new knock-out rather than a
                // repeated state.
                game.Characters.SetCharacterState(fighters[1], EnumCharacterState.None);
            });
            game.Step();
            live.Add(Array.IndexOf(cameras.runningCameras, CameraDirector.Current.Live));
        }

        // The blow by fighters[2] leaves the view at 3; the player's next two move it on to 0 and
        // then 1.
        Assert.Equal([3, 3, 0, 1], live);
    }

    [Fact]
    public void TheOrbitalCameraTurnsByDragAndZoomsByWheel()
    {
        using var game = new Playthrough("CamerasSettings.cameraMode=OrbitalCamera");
        game.StartFight("checkers").Wait(2.1f);
        var cameras = game.Get<CamerasFeature>();
        var (heading, fieldOfView) = (cameras.orbitalTransposer.Heading, Camera.Main!.FieldOfView);

        game.DragAt(new(900, 450), new(150, 0));
        game.Wheel(new(900, 450), 2);
        game.Wait(0.2f);

        Assert.True(cameras.orbitalTransposer.Heading > heading + 5);
        // The input must be back at zero after the drag, or the camera would go on turning.
        Assert.Equal(0, cameras.orbitalTransposer.HeadingInput);
        Assert.True(Camera.Main.FieldOfView < fieldOfView - 1);
    }
}
