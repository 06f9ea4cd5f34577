/*
 * Starts ad mediation when its scene starts, passing the key alone and no user id or debug flag,
 * and listens before the start so that an early answer is not missed.
 */
namespace Knockabout.Game;

/// <summary>Starts the ad mediation service in a scene that is opened without the loader.</summary>
public sealed class AdsInitLogic(AdsSettings settings) : Component
{
    public readonly AdsSettings settings = settings;
    public bool isReady;

    private IAdMediation _mediation = null!;

    [Inject]
    public void Construct(IAdMediation mediation) => _mediation = mediation;

    public void ShowMediationDebugger() => _mediation.OpenDebugger();

    protected override void OnStart()
    {
        ListenWhileAlive(_mediation.Initialized, OnInit);
        _mediation.Start(new AdMediationSetup { Key = settings.sdkKey });
        Log.Error("Ad mediation is being started by a scene, not by the loader");
    }

    private void OnInit(bool succeeded)
    {
        Log.Info($"Ad mediation started: {succeeded}");
        // Set after a failed start too, so it means that the service has answered, not that ads
        // are available.
        isReady = true;
    }
}
