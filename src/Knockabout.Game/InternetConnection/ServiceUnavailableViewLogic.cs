namespace Knockabout.Game;

/// <summary>Closes the service-unavailable pop-up.</summary>
public sealed class ServiceUnavailableViewLogic : Component
{
    public ServiceUnavailableViewRefs _serviceUnavailableView = null!;

    private ViewFeature _views = null!;

    [Inject]
    public void Construct(ViewFeature views) => _views = views;

    protected override void OnEnable() => _serviceUnavailableView.closeBtn.Clicked.Add(Close);

    protected override void OnDisable() => _serviceUnavailableView.closeBtn.Clicked.Remove(Close);

    private void Close() => _views.RequestHide(EnumView.ServiceUnavailable);
}
