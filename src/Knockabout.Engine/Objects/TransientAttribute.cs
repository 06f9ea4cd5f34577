namespace Knockabout.Engine;

/// <summary>Run-time state that a copy does not inherit: the field keeps what the constructor gave it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TransientAttribute : Attribute;
