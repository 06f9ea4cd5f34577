namespace Knockabout.Game;

/// <summary>Lets go of the joystick between levels, so that a held finger does not walk into the next one.</summary>
public sealed class JoystickLogic(CharactersFeature characters, LevelsFeature levels) : IStart, IDisposable
{
    public void Start()
    {
        levels.OnLevelSet.Add(Release);
        levels.OnStateSet.Add(Release);
    }

    public void Dispose()
    {
        levels.OnLevelSet.Remove(Release);
        levels.OnStateSet.Remove(Release);
    }

    private void Release()
    {
        if (!levels.isControlsTutorialCompleted || characters.joystick is not { } joystick)
            return;

        joystick.HideBackground();
        joystick.ResetInput();
    }
}
