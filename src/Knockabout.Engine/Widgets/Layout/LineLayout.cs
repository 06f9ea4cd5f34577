/*
 * Measures and places children along one axis, 0 for x and 1 for y. Both passes take each child's
 * size from Wanted, so the measured block and the placed line agree. Room to spare goes to the
 * children with Flex in proportion; without any, Align decides where the line gathers.
 */
namespace Knockabout.Engine;

/// <summary>Lines its children up along one axis.</summary>
public abstract class LineLayout(int axis) : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Makes every child as thick as the line.</summary>
    public bool Stretches { get; set; }

    protected override Vector2 Measure(List<Widget> members)
    {
        var total = Vector2.Zero;
        foreach (var member in members)
        {
            var size = Wanted(member);
            total[axis] += size[axis];
            total[1 - axis] = MathF.Max(total[1 - axis], size[1 - axis]);
        }
        total[axis] += Spacing * Math.Max(0, members.Count - 1);
        return total;
    }

    protected override void Arrange(List<Widget> members, Vector2 room)
    {
        var block = Measure(members);
        var shares = 0f;
        foreach (var member in members)
            shares += FlexOf(member);
        // With room 300, a block of 180 and flexes 1 and 2, a share is 40, so they gain 40 and 80.
        // An overfull line gives 0, never a negative share.
        var share = shares > 0 ? MathF.Max(0, room[axis] - block[axis]) / shares : 0;
        // Reversed, the line starts from the other end as well, so that a row that gathers at its left gathers at its right.
        var start = Start(room, block)[axis];
        var along = shares > 0 ? 0 : Reversed ? room[axis] - block[axis] - start : start;
        for (var i = 0; i < members.Count; i++)
        {
            var member = members[Reversed ? ^(i + 1) : i];
            var size = Wanted(member);
            size[axis] += share * FlexOf(member);
            if (Stretches)
                size[1 - axis] = room[1 - axis];
            var corner = Start(room, size);
            corner[axis] = along;
            Put(member, corner, size);
            along += size[axis] + Spacing;
        }
    }

    private static float FlexOf(Widget member) => member.Node.Get<LayoutItem>()?.Flex ?? 0;

    private Vector2 Wanted(Widget member)
    {
        var size = member.Size;
        if (member.Node.Get<LayoutItem>() is not { } item)
            return size;
        // A flexing child counts as zero along the line, so its own size does not add to its
        // share. PreferredWidth, when set, still replaces the width.
        if (item.Flex > 0)
            size[axis] = 0;
        return new Vector2(item.PreferredWidth ?? size.X, size.Y);
    }
}
