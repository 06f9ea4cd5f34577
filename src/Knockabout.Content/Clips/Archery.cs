/*
 * Builds the archer's idle and shooting clips and the graph that plays them. AtEase and Nocked
 * grow out of SideOn, and Drawn out of Nocked, so a change to one stance reaches those built on
 * it. Static initialisers run from top to bottom, so stances must stay above the clips and clips
 * above Graph. Shoot's release cue falls where its first three steps end, at 0.35 + 0.65 + 0.35 =
 * 1.35 s.
 */
using static Knockabout.Content.Stance;

namespace Knockabout.Content;

/// <summary>An archer, side on to the target with the bow in the left hand.</summary>
public static class Archery
{
    private static readonly Stance SideOn = Standing
        .Hips(0, -0.05f, 0, turn: 45).Spine(twist: 20).LeftFoot(0.1f, 0, 0.22f, splay: -30)
        .RightFoot(0.16f, 0, -0.22f, splay: 60);

    private static readonly Stance AtEase = SideOn.Head(turn: 25).LeftHand(0.05f, -0.42f, 0.42f).RightHand(0.25f, -0.55f, 0.05f);
    private static readonly Stance Nocked = SideOn.LeftHand(0.1f, 0, 0.7f, flare: 0).RightHand(-0.25f, 0, 0.66f, flare: 60);
    private static readonly Stance Drawn =
        Nocked.Spine(lean: -5, twist: 34).Head(tilt: -8).RightHand(0.1f, 0.08f, 0.26f, flare: 85);

    public static Clip Idle { get; } =
        new Choreography("Idle", AtEase).To(1, AtEase.Dipped(0.03f).Head(nod: 4, turn: 50)).Recover(1).Loop();

    /// <summary>The long draw is the fighters' warning.</summary>
    public static Clip Shoot { get; } = new Choreography("Shoot", AtEase)
        .To(0.35f, Nocked).To(0.65f, Drawn).Hold(0.35f).Cue(ArcherShooter.ReleaseCue)
        .Settle(0.12f, Drawn.Head(nod: -6).RightHand(0.45f, 0.22f, -0.3f, flare: 70)).Hold(0.2f).Recover(0.4f).Once();

    /// <summary>
    /// Shoot blends back to Idle over 0.1 s once it ends. No transition leads into Shoot, so
    /// whatever uses the graph has to start that state itself.
    /// </summary>
    public static AnimationGraph Graph { get; } = new(new AnimationLayer(new("Idle", Idle), new("Shoot", Shoot))
    {
        Transitions = [new("Shoot", "Idle", 0.1f) { AtEnd = true }],
    });
}
