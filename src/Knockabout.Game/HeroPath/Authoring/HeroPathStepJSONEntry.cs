namespace Knockabout.Game;

/// <summary>One line of a designer's table of the track. Empty cells give no reward.</summary>
public sealed class HeroPathStepJSONEntry
{
    public int step;
    public float points;
    public string rewardarena = "";
    public int rewardmoney;
    public string rewardskin = "";
    public string rewardequipment = "";

    /// <summary>The league that begins here, such as "Gold", or with a division "Ruby 2".</summary>
    public string league = "";
}
