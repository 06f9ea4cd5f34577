namespace Knockabout.Game;

/// <summary>One of the values that describe the player.</summary>
public interface IAnalyticsGlobalParamsSource
{
    Dictionary<string, object> GetParams();
}
