using System.Text.Json;

namespace Knockabout.Playtest;

/// <summary>
/// How many frames a walking key takes to reach the player's body, in a fight whose rivals stand still so that each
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

    /// <summary>The median of twelve presses, which fall on every place in the pattern of frames with and without a step.</summary>
    public static double MedianFrames(Setup setup, string arena)
    {
        using var game = new Playthrough(setup);
        game.StartFight(arena).Wait(game.Levels.settings.startBattleDelay + 0.5f);
        var characters = game.Characters;
        foreach (var rival in characters.allCharacters.Where(fighter => !fighter.isPlayer))
            rival.dontMoveAndAttack = true;

        List<int> frames = [];
        for (var press = 0; press < Presses; press++)
        {
            var player = characters.player ?? throw new PlaytestFailure("The fight has no player.");
            game.Until(() => IsAtRest(game, player), what: "the player standing still");
            game.Wait(press % FramesPerStepCycle * Playthrough.FrameSeconds);
            frames.Add(FramesToMove(game, player, Keys[press % Keys.Length]));
        }

        if (game.Levels.state != EnumLevelState.Running)
            throw new PlaytestFailure("The fight ended before the presses did, so the figure would be wrong.");
        Console.Error.WriteLine(JsonSerializer.Serialize(new { arena, inputFrames = frames }));
        return frames.Order().ElementAt(frames.Count / 2);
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

    private static int FramesToMove(Playthrough game, CharacterRefs player, Key key)
    {
        var frame = 0;
        Input.Feed.SetKey(key, true);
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
            Input.Feed.SetKey(key, false);
        }

        return frame <= LongestWait ? frame : throw new PlaytestFailure($"The player did not move in {LongestWait} frames of {key}.");
    }
}
