/*
 * Plays small animation graphs in a World stepped at 60 frames a second and reads the joints
 * afterwards. Holding makes clips that keep one joint at a fixed height, so the height tells which
 * clip shows and how strongly. Spawn gives a chest with a lid and a latch, and Run moves time on.
 */
namespace Knockabout.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private static readonly Clip Shut = Holding("Shut", "lid", 0);
    private static readonly Clip Open = Holding("Open", "lid", 1);

    private readonly World _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_trigger_waits_for_its_transition_fades_across_and_is_spent()
    {
        var (animator, lid) = Spawn(new AnimationGraph(new AnimationLayer(new("Shut", Shut), new("Open", Open))
        {
            Transitions =
            [
                new("Shut", "Open", 0.2f) { Trigger = "Activate", When = each => !each.Flag("Locked") },
                new("Open", "Shut", 0) { AtEnd = true },
            ],
        }));
        // The trigger is fired while the condition forbids the transition. It is not fired again,
        // so the later opening shows that it was kept.
        animator.Set("Locked", true);
        animator.Fire("Activate");
        Run(0.5f);
        Assert.Equal(0, lid.LocalPosition.Y);

        animator.Set("Locked", false);
        // Half of the 0.2-second fade from height 0 to height 1 gives 0.5.
        Run(0.1f);
        Assert.Equal(0.5f, lid.LocalPosition.Y, 0.01f);

        // Long enough for the fade to finish, the one-second Open clip to end and the chest to
        // shut. Had the trigger not been spent, the lid would be on its way up again.
        Run(1.2f);
        Assert.Equal(("Shut", 0f), (animator.State, lid.LocalPosition.Y));
    }

    [Fact]
    public void A_slot_replaces_the_clip_of_one_copy_only()
    {
        // Both copies play the same graph, so a slot that leaked into it would raise the plain lid
        // to 5 as well.
        var graph = AnimationGraph.Of(Shut, Open);
        var (changed, plain) = (Spawn(graph), Spawn(graph));
        changed.Animator.Slots["Open"] = Holding("Wide", "lid", 5);

        changed.Animator.Play("Open");
        plain.Animator.Play("Open");
        Run(0.1f);

        Assert.Equal((5f, 1f), (changed.Lid.LocalPosition.Y, plain.Lid.LocalPosition.Y));
    }

    [Fact]
    public void An_upper_layer_moves_only_its_own_joints_and_channels_by_its_weight()
    {
        var (animator, lid) = Spawn(new AnimationGraph(
            new AnimationLayer(new AnimationState("Open", Open)),
            new AnimationLayer(new AnimationState("Raised", Holding("Raised", "latch", 4)))));
        // The latch rests at 0 and the upper clip holds it at 4, so a weight of 0.25 puts it at 1.
        // The lid has no track in that layer and stays at 1.
        animator.WeighLayer(1, 0.25f);
        Run(0.1f);

        // No clip here has a scale track, so a scale set by hand has to survive the next frames.
        lid.LocalScale = new Vector3(3);
        Run(0.1f);

        Assert.Equal((1f, 1f, 3f), (lid.LocalPosition.Y, animator.Node.Find("latch")!.LocalPosition.Y, lid.LocalScale.X));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void A_cue_is_announced_once_each_time_it_is_passed(bool loops, int times)
    {
        var (animator, _) = Spawn(AnimationGraph.Of(new Clip("Shoot", 1) { Loops = loops, Cues = [new(0.5f, "Release")] }));
        List<string> cues = [];
        animator.Cued.Add(cues.Add);

        // In 3.2 seconds a looping one-second clip passes its cue at 0.5, 1.5 and 2.5; without
        // looping it passes once.
        Run(3.2f);

        Assert.Equal(Enumerable.Repeat("Release", times), cues);
    }

    /// <summary>
    /// The position ignores the time, so the joint has the same height throughout the one-second
    /// clip.
    /// </summary>
    private static Clip Holding(string name, string joint, float height) =>
        new(name, 1, new Track(joint) { Position = _ => new Vector3(0, height, 0) });

    private static (Animator Animator, Node Lid) Spawn(AnimationGraph graph)
    {
        var template = new Node("chest");
        template.AddChild("lid");
        template.AddChild("latch");
        var animator = template.Add(new Animator { Graph = graph }).Spawn();
        // The lid is looked up below the spawned animator, since the template's own lid is not the
        // one that moves.
        return (animator, animator.Node.Find("lid")!);
    }

    private void Run(float seconds)
    {
        // Rounded to whole frames: 0.1 seconds is 6 of them.
        for (var frames = MathF.Round(seconds * 60); frames > 0; frames--)
            _world.Frame(1 / 60f);
        // An exception that the world has counted fails the test here.
        Assert.Equal(0, _world.ExceptionCount);
    }
}
