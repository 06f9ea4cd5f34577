/*
 * Listens for group state messages from Initialize until Dispose and turns each entry or exit into
 * an analytics event with an action and a group name.
 */
namespace Knockabout.Game;

/// <summary>Reports every A/B group that the player enters or leaves.</summary>
public sealed class ABGroupAnalyticsLogic(AnalyticsFeature analytics, ISubscriber<ABGroupStateChangedMessage> changed)
    : IInitialize, IDisposable
{
    private IDisposable? _subscription;

    public void Initialize() =>
        _subscription = changed.Subscribe(slot => SendABGroupEvent(slot.ABGroupName, slot.ABTestName, slot.ABGroupStateType));

    public void Dispose() => _subscription?.Dispose();

    public void SendABGroupEvent(string groupName, string testName, ABGroupStateType change)
    {
        // Other states are not reported, which lets the choice below treat whatever is not Added
        // as a removal.
        if (change is not (ABGroupStateType.Added or ABGroupStateType.Removed))
            return;

        analytics.SendAppMetricaEvent(new(AnalyticsEventNames.ABGroup, new()
        {
            [AnalyticsParamsNames.Action] = change == ABGroupStateType.Added ? "add" : "remove",
            [AnalyticsParamsNames.ABGroupName] = $"{testName}:{groupName}",
        }, sendFromBuffer: true));
    }
}
