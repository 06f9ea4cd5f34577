namespace Knockabout.Game;

/// <summary>The parts of the service-unavailable pop-up.</summary>
public sealed class ServiceUnavailableViewRefs : ViewRefs
{
    public Button closeBtn = null!;
}
