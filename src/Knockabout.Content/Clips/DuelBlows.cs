using static Knockabout.Content.Stance;

namespace Knockabout.Content;

/// <summary>
/// A duellist has nobody else to watch for, and could swing at a rising rival until a blow stuck. So each blow of a duel ends
/// in a dip to regain balance, with the gloves out of the way, and a miss leaves an opening.
/// </summary>
internal static class DuelBlows
{
    private static readonly Clip Regroup = new Choreography("regroup", Guard)
        .Settle(0.2f, Guard.Hips(0, -0.2f, -0.06f, lean: 4).Hands(0.3f, -0.34f, 0.02f))
        .Hold(0.1f)
        .Recover(0.15f).Once(effort: 1);

    public static AttackClipSettings From(AttackClipSettings attack) =>
        new() { Name = attack.Name, clip = Join(attack.clip, Regroup), attackingParts = attack.attackingParts };

    // Both are choreographies of the whole body, so their tracks pair up.
    private static Clip Join(Clip blow, Clip rest)
    {
        Track[] tracks = [.. blow.Tracks.Zip(rest.Tracks, (first, second) =>
            first with { Position = Both(first.Position, second.Position), Rotation = Both(first.Rotation, second.Rotation) })];
        return new Clip(blow.Name, blow.Length + rest.Length, tracks)
        {
            Effort = blow.Effort,
            RootVelocity = Both(blow.RootVelocity, _ => Vector3.Zero),
        };

        Func<float, T>? Both<T>(Func<float, T>? first, Func<float, T>? second) =>
            first is null || second is null ? null : time => time < blow.Length ? first(time) : second(time - blow.Length);
    }
}
