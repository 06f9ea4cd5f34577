/*
 * Puts one shared tag in front of the consent flow's messages, which lets them be picked out of
 * the log.
 */
namespace Knockabout.Game;

/// <summary>The consent manager's lines in the log.</summary>
internal static class ConsentLog
{
    public const string Tag = "[Tavrix User Consent Manager] ";

    public static void Info(string text) => Log.Info(Tag + text);

    public static void Warning(string text) => Log.Warning(Tag + text);

    public static void Error(string text) => Log.Error(Tag + text);
}
