namespace Knockabout.Game;

/// <summary>The parts of a consent window.</summary>
public sealed class GdprViewRefs : BaseViewRefs
{
    public Panel shadeView = null!;
    public Button privacyPolicyUrlBtn = null!;
    public Button termsUrlBtn = null!;
    public Button acceptBtn = null!;
}
