namespace Knockabout.Engine;

internal enum TickPhase
{
    Fixed,
    Frame,
    Late,
}
