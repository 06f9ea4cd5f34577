namespace Knockabout.Playtest;

/// <summary>Starts the game on one damaged data folder, plays, restarts, and looks for what it lost.</summary>
public static class MutationCase
{
    public static MutationResult Run(LateGame sound, int seed)
    {
        var damage = new DamagedFiles(sound, seed, bytes: true);
        var folder = Directory.CreateTempSubdirectory("knockabout-mutant-").FullName;
        damage.WriteTo(folder);
        var (outcome, detail) = Play(damage, folder);
        if (outcome is MutationOutcome.Played or MutationOutcome.Refused && damage.LostFrom(folder) is [var lost, ..])
            (outcome, detail) = (MutationOutcome.Overwritten, $"{lost.Length} bytes are gone");

        if (outcome is MutationOutcome.Played or MutationOutcome.Refused)
            Directory.Delete(folder, recursive: true);
        else
            detail += $" (the folder is kept in {folder})";
        return new(seed, damage.Target, outcome, detail);
    }

    private static (MutationOutcome, string) Play(DamagedFiles damage, string folder)
    {
        var random = damage.Random;
        var setup = new Setup().With("EventsSettings.activeEvent=Xmas");
        var start = setup.Launch.Now?.AddDays(random.Next(3) * random.Next(20));
        try
        {
            using var game = new Playthrough(setup with { Launch = setup.Launch with { DataFolder = folder, Now = start } });
            Fight(game, random);
            game.Quit();
            game.Now += TimeSpan.FromDays(2);
            game.Launch();
            game.ReachLobby();
            game.Quit();
            return game.Exceptions is [var first, ..] ? (MutationOutcome.Exceptions, first) : (MutationOutcome.Played, "");
        }
        catch (StartupException refusal)
        {
            return damage.MayRefuse && refusal.Message.Contains("device.json") && !refusal.Message.Contains('\n')
                ? RefusedOnItsOwn(folder, refusal.Message)
                : (MutationOutcome.RefusedWrongly, refusal.Message);
        }
        catch (PlaytestFailure stuck)
        {
            return (MutationOutcome.Stuck, stuck.Message);
        }
        catch (Exception crash)
        {
            return (MutationOutcome.Crashed, crash.ToString());
        }
    }

    // Most of what is damaged is met at the start, so only some cases take the time to visit the windows and fight.
    private static void Fight(Playthrough game, Random random)
    {
        game.ReachLobby();
        if (random.Next(10) == 0)
            game.OpenEveryWindow(random);
        if (random.Next(3) > 0)
            return;

        game.Click(game.Clickable.First(path => path.Contains("/Play ")));
        game.Until(() => game.Levels.state == EnumLevelState.Running);
        game.Wait(2);

        // A changed arena order may offer a mode that ends by its own rules. The bot plays that one out.
        if (game.Levels.currentLevel.id == game.Levels.settings.levels[0].id)
            game.WinWith(hits: 9, knockouts: 2);
        game.ReachLobby();
    }

    /// <summary>Starts the tool as a process of its own on the folder, which must end at once with that line alone.</summary>
    private static (MutationOutcome, string) RefusedOnItsOwn(string folder, string message)
    {
        using var game = new ToolProcess(["run", "-", "--data", folder]);
        game.Input.Write("open\nquit\n");
        game.Input.Close();
        game.Output.ReadToEnd();
        game.WaitForExit(Timeout.InfiniteTimeSpan);
        return game.ExitCode != 0 && game.Errors.Trim() == message
            ? (MutationOutcome.Refused, message)
            : (MutationOutcome.RefusedWrongly, $"on its own it exited with {game.ExitCode} and said: {game.Errors.Trim()}");
    }
}
