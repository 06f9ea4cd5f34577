namespace Knockabout.Game;

/// <summary>Starts the social network's service in a scene that is opened without the loader.</summary>
public sealed class FacebookInitFeature : Component
{
    private ISocialNetwork _service = null!;

    [Inject]
    public void Construct(ISocialNetwork service) => _service = service;

    protected override void OnStart() => _service.Start(
        finished: () =>
            Log.Info($"[Social] Initialised: {_service.IsReady}. Logged in with a token: {_service.AccessToken is not null}"),
        gameShown: shown => Log.Info($"[Social] Game shown: {shown}"));
}
