/*
 * Indexes the container's array of tick lists, so values must run from 0 without gaps.
 */
namespace Knockabout.Engine;

internal enum TickPhase
{
    Early,
    Fixed,
    Frame,
    Late,
}
