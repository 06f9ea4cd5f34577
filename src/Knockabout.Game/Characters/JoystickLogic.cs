namespace Knockabout.Game;

/// <summary>Lets go of the joystick between levels, so that a held finger does not walk into the next one.</summary>
public sealed class JoystickLogic(CharactersFeature characters, LevelsFeature levels) : Logic, IStart
{
    public void Start()
    {
        Listen(levels.OnLevelSet, Release);
        Listen(levels.OnStateSet, Release);
    }

    private void Release()
    {
        if (!levels.isControlsTutorialCompleted || characters.joystick is not { } joystick)
            return;

        joystick.HideBackground();
        joystick.ResetInput();
    }
}
