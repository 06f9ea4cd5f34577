namespace Knockabout.Game;

/// <summary>Reports each click of a button as the opening of a view.</summary>
public sealed class OpenViewByButtonEventSender : Component
{
    public EnumView _view;

    /// <summary>Unless set, the button on the same node.</summary>
    public Button? _button;

    public void ReportOpenViewEvent() =>
        ContainerAccess.Resolve<AnalyticsFeature>()?.ReportOpenViewEvent(
            StringHelper.GetFormattedStringByUpperChars(_view.ToString()));

    protected override void OnEnable()
    {
        _button ??= Node.Get<Button>();
        if (ButtonOrError() is { } button)
            Listen(button.Clicked, ReportOpenViewEvent);
    }

    private Button? ButtonOrError()
    {
        if (_button is null)
            Log.Error("No button component");
        return _button;
    }
}
