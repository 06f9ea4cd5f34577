namespace Knockabout.Game;

/// <summary>The remote rule and priority tables. One with entries replaces its local table whole.</summary>
public sealed class PopUpConditionRemoteConfig
{
    public Dictionary<EnumView, PopUpConditionShow> Condition = [];
    public Dictionary<EnumView, int> Priority = [];
}
