/*
 * Its values index the scheduler's array of waiting lists, so they must run from zero without
 * gaps.
 */
namespace Knockabout.Engine;

internal enum WaitPhase
{
    Update,
    AfterStep,
    EndOfFrame,
}
