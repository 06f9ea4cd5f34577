namespace Knockabout.Services;

/// <summary>
/// The second analytics service. It also serves <see cref="IRemoteConfig"/>, which tells whether it can be used.
/// </summary>
public interface ICrashReporter
{
    bool UncaughtIsFatal { get; set; }

    /// <summary>Sets a value that goes with every later crash report.</summary>
    void SetKey(string key, string value);

    void Report(string name, IReadOnlyDictionary<string, object> parameters);
}
