using static Knockabout.Content.Stance;

namespace Knockabout.Content;

/// <summary>The ring's referee: the figure, and what it does with its arms.</summary>
internal static class Referee
{
    private static readonly Stance Watching =
        Standing.Hips(0, -0.07f, -0.03f, lean: 8).Head(nod: -4).Hands(0.2f, -0.5f, 0.2f, flare: 40);
    private static readonly Stance Bowed = Watching.Hips(0, -0.13f, -0.08f, lean: 18).Spine(lean: 6);

    public static Clip Watch { get; } = new Choreography("watch", Watching)
        .To(0.9f, Watching.Dipped(0.03f).Head(turn: 18)).To(1.1f, Watching.Head(turn: -18)).Recover(0.7f).Loop();

    /// <summary>Holds the fighters apart, raises an arm and chops it down.</summary>
    public static Clip Opening { get; } = new Choreography("opening", Watching)
        .To(0.25f, Standing.Hands(0.7f, 0.05f, 0.12f)).Hold(0.15f)
        .To(0.25f, Standing.Spine(lean: -8).Head(nod: -10).RightHand(0.3f, 0.64f, 0.12f)).Hold(0.12f)
        .Drive(0.13f, Bowed.RightHand(0, -0.25f, 0.66f)).Hold(0.12f)
        .Recover(0.18f).Once();

    public static Clip Count { get; } = new Choreography("count", Bowed.RightHand(0.05f, -0.15f, 0.68f))
        .To(0.42f, Watching.Spine(twist: 14).RightHand(0.36f, 0.6f, 0.1f)).Hold(0.08f)
        .Drive(0.14f, Bowed.RightHand(0.05f, -0.2f, 0.68f)).Recover(0.2f).Loop();

    private static CharacterRefs Template { get; } = FighterTemplate.Build("referee", BouncerLooks.Referee());

    /// <summary>The referee starts at its post, facing the camera, and must have a clear straight way to its place.</summary>
    public static ArenaBuilder Refereed(this ArenaBuilder arena, Vector3 post, Vector3 place)
    {
        var spawn = arena.Root.AddChild("Referee's post", post);
        spawn.LocalRotation = Quaternion.LookAlong(Vector3.Back);
        return arena.With(new LevelWithRefereeRef
        {
            spawnPoint = spawn,
            pointForReferee = arena.Root.AddChild("Referee's place", place),
            refereeTemplate = Template,
            animationController = FighterGraphs.Officiating(Watch, Opening, Count),
            battleStartClip = Opening,
            secondsBeforeShowStartBattle = 0.05f,
        });
    }
}
