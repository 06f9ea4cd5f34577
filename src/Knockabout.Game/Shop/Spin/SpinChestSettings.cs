namespace Knockabout.Game;

/// <summary>A chest and what it can hold.</summary>
public sealed class SpinChestSettings : Asset
{
    public string id = "";
    public Picture? icon;
    public List<SpinChestReward> spinChestRewards = [];

    /// <summary>For authoring: says whether the chances add up.</summary>
    public void Validate()
    {
        if (spinChestRewards.Sum(reward => reward.chance) > 100)
            Log.Error("Chances sum more than 100, fix it!");
        else
            Log.Info("All good");
    }
}
