/*
 * Reads a table, checks it and converts it into steps, then replaces the track inside an existing
 * settings file. ToSteps sorts and validates, and ToStep converts a single line. A bad table
 * raises a FormatException, which Import logs, and since writing comes last the settings file is
 * then left as it was.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Knockabout.Game;

/// <summary>Turns a designer's table into the track of a settings file. The game reads the new track at its next start.</summary>
public static class HeroPathImport
{
    /// <summary>
    /// The authored data lives in public fields, hence IncludeFields. Zeros, false and nulls are
    /// left out of the file, while empty strings are still written.
    /// </summary>
    private static readonly JsonSerializerOptions Authored = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        WriteIndented = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault,
        Converters = { new JsonStringEnumConverter() },
    };

    [Command("importpath", "Fills the track of a hero path settings file from a designer's table")]
    public static void Import(string tableFile, string settingsFile)
    {
        try
        {
            var steps = ToSteps(SavedJson.Read<HeroPathStepJSON>(File.ReadAllText(tableFile)));
            var settings = JsonNode.Parse(File.ReadAllText(settingsFile)) as JsonObject
                ?? throw new FormatException("The settings file holds no object.");
            // Only this key is replaced; the file's other settings pass through as parsed.
            settings[nameof(HeroPathSettings.heroPathSteps)] = JsonSerializer.SerializeToNode(steps, Authored);
            File.WriteAllText(settingsFile, settings.ToJsonString(Authored));
            Log.Info($"{steps.Count} steps were written to {settingsFile}.");
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or JsonException or FormatException)
        {
            Log.Error($"The hero path was not imported: {problem.Message}");
        }
    }

    private static List<HeroPathStep> ToSteps(HeroPathStepJSON table)
    {
        List<HeroPathStep> steps = [.. table.heropathjson.OrderBy(line => line.step).Select(ToStep)];
        // The pattern also refuses an empty table.
        if (steps is not [{ StartsLeague: false }, ..])
            throw new FormatException("The track must begin with a step of no league.");

        foreach (var (before, step) in steps.Zip(steps.Skip(1)))
        {
            // Sorting has put equal numbers side by side, so comparing neighbours finds every
            // duplicate. Points are compared after rounding: 10.2 and 10.4 both become 10 and are
            // refused.
            if (step.stepName == before.stepName || step.pointsToUnlock <= before.pointsToUnlock)
                throw new FormatException($"{step.stepName} needs a number of its own and more points than the step before.");
        }

        return steps;
    }

    private static HeroPathStep ToStep(HeroPathStepJSONEntry line)
    {
        var step = new HeroPathStep { stepName = $"step_{line.step}", pointsToUnlock = Maths.RoundToInt(line.points) };
        // "Ruby 2" gives Ruby and division 2, "Gold" gives division 0, and a blank cell skips the
        // block and leaves the step without a league.
        if (line.league.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [var league, .. var division])
        {
            // TryParse also accepts bare numbers such as "99", which IsDefined then turns away.
            if (!Enum.TryParse(league, ignoreCase: true, out step.leagueType) || !Enum.IsDefined(step.leagueType))
                throw new FormatException($"'{league}' is no league.");
            step.leagueDivision = division is [var number, ..] ? int.Parse(number) : 0;
        }

        var rewards = step.heroPathStepRewards;
        // One line may fill several cells, and each becomes a reward of its own with a single
        // filled field.
        if (line.rewardarena != "")
            rewards.Add(new() { rewardType = EHeroPathRewardType.Arena, arenaID = line.rewardarena });
        if (line.rewardmoney > 0)
            rewards.Add(new() { rewardType = EHeroPathRewardType.Money, moneyReward = line.rewardmoney });
        if (line.rewardskin != "")
            rewards.Add(new() { rewardType = EHeroPathRewardType.Skin, characterSkinID = line.rewardskin });
        if (line.rewardequipment != "")
            rewards.Add(new() { rewardType = EHeroPathRewardType.Equipment, equipmentID = line.rewardequipment });
        return step;
    }
}
