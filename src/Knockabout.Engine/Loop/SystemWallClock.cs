/*
 * Reads the machine's date afresh on each call, so two reads in one frame can differ, unlike with
 * SimulatedWallClock.
 */
using System.Diagnostics.CodeAnalysis;

namespace Knockabout.Engine;

/// <summary>The machine's own clock.</summary>
[SuppressMessage("ApiDesign", "RS0030", Justification = "The one reader of the machine's clock; the rules get it through Clock.")]
public sealed class SystemWallClock : IWallClock
{
    public DateTime UtcNow => DateTime.UtcNow;

    public DateTime LocalNow => DateTime.Now;
}
