namespace Knockabout.Services;

/// <summary>The social network's view of the game: activations, events and purchases.</summary>
public interface ISocialNetwork
{
    bool IsReady { get; }

    /// <summary>Null unless the player is logged in. A secret.</summary>
    string? AccessToken { get; }

    /// <param name="finished">Called whether or not the start succeeded.</param>
    /// <param name="gameShown">Told false while the network's own screens cover the game.</param>
    void Start(Action finished, Action<bool>? gameShown = null);

    void Activate();

    void Report(string name, float valueToSum, IReadOnlyDictionary<string, object> parameters);

    void ReportPurchase(float amount, string currency, IReadOnlyDictionary<string, object> parameters);
}
