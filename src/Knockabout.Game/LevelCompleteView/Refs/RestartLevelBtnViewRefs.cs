namespace Knockabout.Game;

/// <summary>A panel that holds nothing but a restart button.</summary>
public sealed class RestartLevelBtnViewRefs : BaseViewRefs
{
    public Button btn = null!;
}
