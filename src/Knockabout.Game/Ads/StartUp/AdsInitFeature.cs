/*
 * Starts ad mediation with the key and debug flag of the settings, plus the app set id as user id,
 * or null when that id is empty; it counts as inited once the service answers, even with a
 * failure.
 */
namespace Knockabout.Game;

/// <summary>Starts the ad mediation service. Nobody waits for it.</summary>
public sealed class AdsInitFeature(AdsSettings settings) : Initable
{
    public readonly AdsSettings settings = settings;

    private AppsetIdFeature _appsetId = null!;
    private IAdMediation _mediation = null!;
    private IDevice _device = null!;

    [Inject]
    public void Construct(AppsetIdFeature appsetId, IAdMediation mediation, IDevice device)
    {
        _appsetId = appsetId;
        _mediation = mediation;
        _device = device;
    }

    public override void Initialize()
    {
        ListenWhileAlive(_mediation.Initialized, OnInit);
        _mediation.Start(new AdMediationSetup
        {
            Key = settings.sdkKey,
            UserId = _appsetId.appsetId.Length > 0 ? _appsetId.appsetId : null,
            Debug = settings.amazonDebugMode,
        });
        // Offline the step is done at once, without an answer. The |= keeps a true that OnInit may
        // have set already.
        isInited |= !_device.IsOnline;
    }

    public void ShowMediationDebugger() => _mediation.OpenDebugger();

    private void OnInit(bool succeeded)
    {
        Log.Info($"Ad mediation started: {succeeded}");
        isInited = true;
    }
}
