/*
 * Keeps the known A/B groups as a list of exactly MAX_AB_TEST_COUNT pairs and compares new pairs
 * with it slot by slot. SetABSnapshot sets the starting point in silence; ChangeABSnapshot
 * publishes one message for each changed slot, then a single one for the whole change. A test is
 * known by its position, so the same pairs in another order count as changes.
 */
namespace Knockabout.Game;

// The A/B groups that the player was last known to be in, one for each slot.
public sealed partial class AnalyticsFeature
{
    public const int MAX_AB_TEST_COUNT = 5;

    private List<ABPair> _abSnapshot = CreateNormalizedSnapshot(null);
    private IPublisher<ABGroupStateChangedMessage> _slotChanged = null!;
    private IPublisher<ABGroupWasChangedMessage> _anySlotChanged = null!;

    [Inject]
    public void ConstructABTests(
        IPublisher<ABGroupStateChangedMessage> slotChanged, IPublisher<ABGroupWasChangedMessage> anySlotChanged)
    {
        _slotChanged = slotChanged;
        _anySlotChanged = anySlotChanged;
    }

    /// <summary>
    /// Makes new pairs, so later edits to the caller's do not reach the snapshot. Null entries and
    /// missing slots become the default pair, and pairs past the last slot are dropped: two given
    /// pairs yield those two and three defaults.
    /// </summary>
    public static List<ABPair> CreateNormalizedSnapshot(IReadOnlyList<ABPair?>? pairs) =>
    [
        .. Enumerable.Range(0, MAX_AB_TEST_COUNT)
            .Select(slot => pairs?.ElementAtOrDefault(slot))
            .Select(pair => new ABPair(pair?.TestName, pair?.GroupName)),
    ];

    /// <summary>Takes the pairs as known, without reporting anything.</summary>
    public void SetABSnapshot(IReadOnlyList<ABPair?>? pairs) => _abSnapshot = CreateNormalizedSnapshot(pairs);

    /// <summary>Takes the pairs, and announces every slot that differs from before.</summary>
    public void ChangeABSnapshot(IReadOnlyList<ABPair?>? pairs)
    {
        var next = CreateNormalizedSnapshot(pairs);
        if (DiffAndPublishABTestChanges(next))
            _anySlotChanged.Publish(new());
        // Replaced only after the comparison, which needs the old snapshot.
        _abSnapshot = next;
    }

    private bool DiffAndPublishABTestChanges(List<ABPair> next)
    {
        var changed = false;
        foreach (var (before, now) in _abSnapshot.Zip(next))
        {
            if ((before.TestName, before.GroupName) == (now.TestName, now.GroupName))
                continue;

            changed = true;
            // A slot that falls back to the default reports the group it left. A move from one
            // group straight to another reports only the new one as added, with no removal of the
            // old. The group goes before the test here, the reverse of ABPair's order.
            _slotChanged.Publish(now.IsDefault
                ? new(before.GroupName, before.TestName, ABGroupStateType.Removed)
                : new(now.GroupName, now.TestName, ABGroupStateType.Added));
        }
        return changed;
    }
}
