namespace Knockabout.Services;

/// <summary>Texts by key that can change without a new build. Fetched values count only once they are activated.</summary>
public interface IRemoteConfig
{
    /// <summary>The status of a service that can be used.</summary>
    const int Available = 0;

    /// <summary>Whether the service may collect usage data.</summary>
    bool CollectsData { get; set; }

    /// <returns><see cref="Available"/>, or a code for what is missing.</returns>
    Task<int> CheckDependencies();

    Task UseDefaults(IReadOnlyDictionary<string, string> defaults);

    /// <param name="maxAge">Values fetched more recently than this are not asked for again.</param>
    Task Fetch(TimeSpan maxAge);

    Task Activate();

    /// <returns>The active value, else the default, else the empty text.</returns>
    string TextOf(string key);
}
