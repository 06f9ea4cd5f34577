namespace Knockabout.Services;

/// <summary>The player's account with the platform. Every request is answered, perhaps before the call returns.</summary>
public interface IGameServices
{
    bool IsSignedIn { get; }

    /// <summary>The service logs what it does.</summary>
    bool Verbose { get; set; }

    /// <summary>Null until the player is signed in.</summary>
    ISavedGames? SavedGames { get; }

    void SignIn(Action<SignInStatus>? answer = null);
}
