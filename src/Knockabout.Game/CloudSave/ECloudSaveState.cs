namespace Knockabout.Game;

/// <summary>The cloud service's last result.</summary>
public enum ECloudSaveState
{
    None = 0,
    SuccessLoaded = 1,
    Failed = 2,
}
