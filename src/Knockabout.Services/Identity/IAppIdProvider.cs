namespace Knockabout.Services;

/// <summary>The platform's source of the id that all apps of one developer share on a device. It may never answer.</summary>
public interface IAppIdProvider
{
    /// <summary>The device's own id, for when the shared one is not to be had.</summary>
    string DeviceId { get; }

    void GetAppId(Action<string> onSuccess, Action<string> onError);
}
