namespace Knockabout.Game;

/// <summary>The keys of the analytics events' parameters.</summary>
public static class AnalyticsParamsNames
{
    public const string PopUpId = "pop_up_id";
    public const string ShowReason = "show_reason";
    public const string Result = "result";
    public const string TabName = "tab_name";
}
