namespace Knockabout.Engine;

/// <summary>A field the container fills, or a method it calls with its services. Injection may happen more than once.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Method)]
public sealed class InjectAttribute : Attribute;
