/*
 * Ties the close button to a hide request sent straight to ViewFeature; unlike the no-connection
 * pop-up, closing it releases no locked buttons on the way.
 */
namespace Knockabout.Game;

/// <summary>Closes the service-unavailable pop-up.</summary>
public sealed class ServiceUnavailableViewLogic : Component
{
    public ServiceUnavailableViewRefs _serviceUnavailableView = null!;

    private ViewFeature _views = null!;

    [Inject]
    public void Construct(ViewFeature views) => _views = views;

    protected override void OnEnable() => Listen(_serviceUnavailableView.closeBtn.Clicked, Close);

    private void Close() => _views.RequestHide(EnumView.ServiceUnavailable);
}
