/*
 * Tells listeners of Log.Written which Log method raised a line.
 */
namespace Knockabout.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}
