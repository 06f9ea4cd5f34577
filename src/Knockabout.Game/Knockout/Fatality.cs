namespace Knockabout.Game;

/// <summary>
/// How a rule shows a death off. The slow motion runs at <paramref name="TimeScale"/> with the physics step
/// <paramref name="FixedStep"/>, holds and then fades back; the cameras close in to <paramref name="CloseUpFieldOfView"/>
/// degrees for <paramref name="CloseUpSeconds"/>; a skeleton that a blow breaks bursts as <paramref name="SkeletonBreak"/>
/// says. Times are real seconds.
/// </summary>
public sealed record Fatality(
    float TimeScale,
    float FixedStep,
    float RivalHold,
    float RivalFadeOut,
    bool SlowsForPlayer,
    float PlayerHold,
    float PlayerFadeOut,
    float CloseUpFieldOfView,
    float CloseUpSeconds,
    SkeletonBreak SkeletonBreak);
