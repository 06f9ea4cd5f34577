/*
 * Reports a service that is unregistered or could not be made.
 */
namespace Knockabout.Engine;

public sealed class ContainerException(string message, Exception? inner = null) : Exception(message, inner);
