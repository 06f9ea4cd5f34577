namespace Knockabout.Services;

/// <summary>
/// An account whose data lies under cloud/ in the data folder. The device file decides whether the player signs in.
/// </summary>
public sealed class LocalGameServices(DataFolder folder, DeviceProfile device) : IGameServices
{
    private readonly LocalSavedGames _savedGames = new(folder, device);

    public bool IsSignedIn { get; private set; }
    public bool Verbose { get; set; }
    public ISavedGames? SavedGames => IsSignedIn ? _savedGames : null;

    public void SignIn(Action<SignInStatus>? answer = null)
    {
        IsSignedIn = device.SignedIn && (IsSignedIn || device.Online);
        var status =
            IsSignedIn ? SignInStatus.Success : device.Online ? SignInStatus.Canceled : SignInStatus.InternalError;
        if (Verbose)
            Log.Info($"[Game services] Sign-in: {status}");
        answer?.Invoke(status);
    }

    /// <summary>Starts writing what this frame has changed.</summary>
    public void Flush() => _savedGames.Flush();

    /// <summary>Waits for the snapshots that are being written.</summary>
    public void FinishWriting() => _savedGames.FinishWriting();
}
