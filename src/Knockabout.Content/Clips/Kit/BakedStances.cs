namespace Knockabout.Content;

/// <summary>Turns a stance that changes with time into a clip's tracks. The IK is solved once, on first use.</summary>
internal sealed class BakedStances(float length, Func<float, Stance> stanceAt)
{
    private const float FramesPerSecond = 60;

    private SolvedStance[]? _frames;

    /// <summary>Tracks for the given bones, or for the whole body when none are given.</summary>
    public Track[] Tracks(params Bone[] only) =>
    [
        .. (only.Length > 0 ? only : Enum.GetValues<Bone>()).Select(bone => new Track(FighterBones.Of(bone).Name)
        {
            Position = bone == Bone.Hip ? HipPosition : null,
            Rotation = time => Rotation((int)bone, time),
        }),
    ];

    private Vector3 HipPosition(float time)
    {
        var (before, after, t) = Around(time);
        return Vector3.Lerp(before.HipPosition, after.HipPosition, t);
    }

    private Quaternion Rotation(int bone, float time)
    {
        var (before, after, t) = Around(time);
        return Quaternion.Lerp(before.Rotations[bone], after.Rotations[bone], t);
    }

    private (SolvedStance Before, SolvedStance After, float T) Around(float time)
    {
        var all = _frames ??= Bake();
        var place = time / length * (all.Length - 1);
        var index = Math.Min((int)place, all.Length - 2);
        return (all[index], all[index + 1], place - index);
    }

    private SolvedStance[] Bake()
    {
        var steps = (int)MathF.Ceiling(length * FramesPerSecond);
        return [.. Enumerable.Range(0, steps + 1).Select(i => new SolvedStance(stanceAt(length * i / steps)))];
    }
}
