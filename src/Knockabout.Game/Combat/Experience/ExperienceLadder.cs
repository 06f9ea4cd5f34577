/*
 * Holds the arithmetic of experience: a gain or loss is added to the fighter's store, then turned
 * into level changes one step at a time. The store is counted from the start of the present level,
 * so each step up or down also shifts it by that step's cost.
 */
namespace Knockabout.Game;

/// <summary>Turns a fighter's gains and losses of experience into in-fight levels.</summary>
public sealed class ExperienceLadder(CharactersFeature characters)
{
    private CharactersSettings Settings => characters.settings;

    /// <summary>What it takes to get from <paramref name="level"/> to the next.</summary>
    public float ExperienceForLevelUp(int level)
    {
        // The cast avoids whole-number division: level 5 of 10 reads the curve at 0.5. Levels past
        // the maximum read it at 1.
        var climb = Settings.experienceForLevelUpAtLevelsCurve.Evaluate(MathF.Min(level / (float)Settings.maxLevel, 1));
        return float.Lerp(Settings.minMaxExperienceForLevelUp.X, Settings.minMaxExperienceForLevelUp.Y, climb);
    }

    public void AddExperienceAndLevelsForCharacter(CharacterRefs fighter, float experience)
    {
        fighter.experience += experience;
        if (experience < 0)
            LevelingDown(fighter);
        else
            LevelingUp(fighter);
    }

    /// <summary>Adds or takes a share of what the fighter's present level asks for.</summary>
    public void AddLevels(CharacterRefs fighter, float share) =>
        AddExperienceAndLevelsForCharacter(fighter, ExperienceForLevelUp(fighter.level) * share);

    private void LevelingUp(CharacterRefs fighter)
    {
        if (fighter.level >= Settings.maxLevel)
        {
            // Nothing is left to climb at the top, so the store is held to 1 at most instead of
            // growing.
            fighter.experience = MathF.Min(fighter.experience, 1);
            return;
        }

        // With needs of 10 and then 12, a store of 25 climbs two levels and keeps 3. A need of
        // zero or less ends the loop, which would otherwise never run out.
        while (ExperienceForLevelUp(fighter.level) is > 0 and var need && fighter.experience >= need)
        {
            fighter.experience -= need;
            characters.SetCharacterLevel(fighter, fighter.level + 1);
        }
    }

    private void LevelingDown(CharacterRefs fighter)
    {
        while (fighter.level > 0 && fighter.experience < 0)
        {
            // The debt is paid from the level below: at level 2 with -5, and 12 needed to climb
            // from level 1, the fighter lands on level 1 with 7.
            fighter.experience += ExperienceForLevelUp(fighter.level - 1);
            characters.SetCharacterLevel(fighter, fighter.level - 1);
        }
        // Level 0 has nothing below it to pay with, so the remaining debt is dropped.
        fighter.experience = MathF.Max(fighter.experience, 0);
    }
}
