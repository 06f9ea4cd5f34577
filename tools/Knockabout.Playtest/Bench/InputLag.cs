using System.Text.Json;

namespace Knockabout.Playtest;

/// <summary>
/// How many frames a walking key, and a gamepad's stick, take to reach the player's body, in a fight whose rivals stand still so that each
/// press starts from a body at rest. The frame that first reads the key is frame 1. The body moves in the first frame
/// at whose end its root, the body at its feet that the walk carries, goes the key's way faster than
/// <see cref="Moving"/>: it stands at 0 while idle, and the first physics step of a walk gives it about 1 m/s. The
/// pelvis as drawn is no measure: it sways by millimetres while idle, and drawing shows the steps a fraction late.
/// </summary>
internal static class InputLag
{
    private const int Presses = 12;
    private const int LongestWait = 30;
    private const int HeldFrames = 20;
    private const int RestFrames = 20;
    private const int FramesPerStepCycle = 6;

    /// <summary>In metres a second.</summary>
    private const float Moving = 0.1f;

    /// <summary>In metres a second.</summary>
    private const float AtRest = 0.02f;

    // Each press goes back the way the last one came, so the player stays in the middle of the arena.
    private static readonly Key[] Keys = [Key.D, Key.A, Key.W, Key.S];
    private static readonly Vector2[] Tilts = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

    /// <summary>
    /// The worse of two medians, of twelve key presses and of twelve full tilts of a virtual pad's stick, each falling on
    /// every place in the pattern of frames with and without a step.
    /// </summary>
    public static double MedianFrames(Setup setup, string arena)
    {
        var keys = Measure(setup, arena, (_, count) => Input.Feed.SetKey(Keys[count % Keys.Length], true),
            (_, count) => Input.Feed.SetKey(Keys[count % Keys.Length], false), pad: false);
        var stick = Measure(setup, arena, (game, count) => game.Pad!.Tilt(Tilts[count % Tilts.Length]),
            (game, _) => game.Pad!.Tilt(Vector2.Zero), pad: true);
        Console.Error.WriteLine(JsonSerializer.Serialize(new { arena, inputFrames = keys, padInputFrames = stick }));
        return Math.Max(Median(keys), Median(stick));
    }

    private static double Median(List<int> frames) => frames.Order().ElementAt(frames.Count / 2);

    private static List<int> Measure(
        Setup setup, string arena, Action<Playthrough, int> press, Action<Playthrough, int> release, bool pad)
    {
        using var game = new Playthrough(setup);
        if (pad)
            game.ConnectPad(PadLayout.Xbox);
        game.StartFight(arena).Wait(game.Levels.settings.startBattleDelay + 0.5f);
        var characters = game.Characters;
        foreach (var rival in characters.allCharacters.Where(fighter => !fighter.isPlayer))
            rival.dontMoveAndAttack = true;

        List<int> frames = [];
        for (var count = 0; count < Presses; count++)
        {
            var player = characters.player ?? throw new PlaytestFailure("The fight has no player.");
            game.Until(() => IsAtRest(game, player), what: "the player standing still");
            game.Wait(count % FramesPerStepCycle * Playthrough.FrameSeconds);
            var which = count;
            frames.Add(FramesToMove(game, player, () => press(game, which), () => release(game, which)));
        }

        if (game.Levels.state != EnumLevelState.Running)
            throw new PlaytestFailure("The fight ended before the presses did, so the figure would be wrong.");
        return frames;
    }

    private static bool IsAtRest(Playthrough game, CharacterRefs player)
    {
        for (var frame = 0; frame < RestFrames; frame++)
        {
            game.Step();
            if (!player.IsIdle || player.mainBody.Velocity.Flat.Length() > AtRest)
                return false;
        }
        return true;
    }

    private static int FramesToMove(Playthrough game, CharacterRefs player, Action press, Action release)
    {
        var frame = 0;
        press();
        try
        {
            while (++frame <= LongestWait)
            {
                game.Step();
                var way = player.movementDirection.Flat.Normalized;
                if (way != Vector3.Zero && Vector3.Dot(player.mainBody.Velocity, way) > Moving)
                    break;
            }
            game.Wait(HeldFrames * Playthrough.FrameSeconds);
        }
        finally
        {
            release();
        }

        return frame <= LongestWait ? frame : throw new PlaytestFailure($"The player did not move in {LongestWait} frames.");
    }
}
