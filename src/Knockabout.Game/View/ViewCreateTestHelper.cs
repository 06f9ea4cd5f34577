/*
 * Resolves a target's dependencies through ContainerAccess and, while LogResolveTiming is on, logs
 * how long that took; the resolving itself happens whether the switch is on or off.
 */
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Knockabout.Game;

/// <summary>A diagnostic for windows that are slow to open: how long their injection takes.</summary>
public static class ViewCreateTestHelper
{
    public static bool LogResolveTiming { get; set; }

    [SuppressMessage("ApiDesign", "RS0030", Justification = "A diagnostic: the time it measures goes to the log, never to a rule.")]
    public static void MeasureResolve(object target, string label = "")
    {
        var start = Stopwatch.GetTimestamp();
        ContainerAccess.Resolve(target);
        if (!LogResolveTiming)
            return;

        var name = string.IsNullOrEmpty(label) ? target.GetType().Name : label;
        // The cast cuts off fractions, so 0.9 ms is logged as 0 ms.
        Log.Info($"[ViewCreateTest] Resolve({name}): {(long)Stopwatch.GetElapsedTime(start).TotalMilliseconds} ms");
    }
}
