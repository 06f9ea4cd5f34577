namespace Knockabout.Game;

/// <summary>Describes the player at this moment, for the events that carry such a description.</summary>
public interface IAnalyticsGlobalParamsGetter
{
    Dictionary<string, object> GetGlobalParams();
}
