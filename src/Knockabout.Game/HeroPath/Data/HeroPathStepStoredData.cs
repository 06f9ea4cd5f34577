namespace Knockabout.Game;

/// <summary>Whether a step of the hero path was reached and which of its rewards were paid.</summary>
public sealed class HeroPathStepStoredData
{
    public string stepName = "";
    public bool unlocked;
    public List<HeroPathStepReward> rewards = [];
}
