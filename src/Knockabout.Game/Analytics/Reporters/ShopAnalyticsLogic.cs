/*
 * Turns two sources into events: SkinUnlockMessage from the message bus and the shop's OnMoneySet
 * signal. The bus subscription is held in a field until Dispose ends it, while the signal is bound
 * through Listen. Both events have sendFromBuffer off, so AppMetricaAnalytics reports them without
 * an immediate flush.
 */
namespace Knockabout.Game;

/// <summary>Reports money earned and spent, and every fighter or cloth that becomes the player's.</summary>
public sealed class ShopAnalyticsLogic(AnalyticsFeature analytics, ShopFeature shop, ISubscriber<SkinUnlockMessage> unlocks)
    : Logic, IStart, IDisposable
{
    /// <summary>
    /// Null until Start has run, in which case Dispose has nothing to end.
    /// </summary>
    private IDisposable? _subscription;

    public void Start()
    {
        _subscription = unlocks.Subscribe(ReportSkinUnlock);
        Listen(shop.OnMoneySet, ReportMoneySet);
    }

    public void Dispose()
    {
        _subscription?.Dispose();
    }

    private void ReportSkinUnlock(SkinUnlockMessage skin) =>
        analytics.SendAppMetricaEvent(new(AnalyticsEventNames.SkinUnlock, new()
        {
            [AnalyticsParamsNames.SkinType] = skin.SkinType,
            [AnalyticsParamsNames.SkinName] = skin.SkinName,
            [AnalyticsParamsNames.SkinRarity] = skin.SkinRarity,
            [AnalyticsParamsNames.Currency] = skin.Currency,
            [AnalyticsParamsNames.Value] = skin.Value,
        }, sendFromBuffer: false));

    /// <summary>
    /// The delta goes out unchanged under Value, so one event name serves both earning and
    /// spending.
    /// </summary>
    private void ReportMoneySet(int delta, string category, string itemId) =>
        analytics.SendAppMetricaEvent(new(AnalyticsEventNames.SoftCurrency, new()
        {
            [AnalyticsParamsNames.Category] = category,
            [AnalyticsParamsNames.ItemId] = itemId,
            [AnalyticsParamsNames.Value] = delta,
        }, sendFromBuffer: false));
}
