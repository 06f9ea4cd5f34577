namespace Knockabout.Game;

/// <summary>
/// A broken skeleton waits <paramref name="BurstAfter"/>, flies for <paramref name="FreezeAfter"/>, and then slows to a
/// stop over <paramref name="StopTime"/>. Times are real seconds, as it plays in slow motion.
/// </summary>
public readonly record struct SkeletonBreak(float BurstAfter, float FreezeAfter, float StopTime);
