using System.Text.RegularExpressions;

namespace Knockabout.Engine;

/// <summary>The game's log. Lines may carry colour tags; whoever shows them decides what to do with those.</summary>
public static partial class Log
{
    public static Signal<LogLevel, string> Written { get; } = new();

    /// <summary>Whether lines should be shown anywhere. Tools that watch the game hear them regardless.</summary>
    public static bool Enabled
    {
        get => !World.IsRunning || World.Current.LogEnabled;
        set => World.Current.LogEnabled = value;
    }

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    /// <summary>Logs and counts an exception that nobody expected. Cancellations are silent.</summary>
    public static void Exception(Exception exception, object? source = null)
    {
        if (exception is OperationCanceledException)
            return;

        if (World.IsRunning)
            World.Current.ExceptionCount++;
        Written?.Invoke(LogLevel.Exception, source is null ? exception.ToString() : $"{source}: {exception}");
    }

    /// <summary>Runs a callback so that its exception is logged and the caller goes on.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    /// <summary>Raises an event so that a handler which throws does not silence those after it.</summary>
    public static void GuardEach<T>(Action<T>? handlers, T argument)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                handler(argument);
            }
            catch (Exception exception)
            {
                Exception(exception, handler.Target);
            }
        }
    }

    /// <inheritdoc cref="GuardEach{T}"/>
    public static void GuardEach(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Guard(handler);
    }

    public static string WithoutTags(string message) => Tags().Replace(message, "");

    [GeneratedRegex("</?(color|b|i|size)(=[^>]*)?>")]
    private static partial Regex Tags();
}
