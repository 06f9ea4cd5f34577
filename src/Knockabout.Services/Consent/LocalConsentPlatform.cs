namespace Knockabout.Services;

/// <summary>Asks one question, whether play may be recorded, and only when the device file says that it must be asked.</summary>
public sealed class LocalConsentPlatform(LocalDevice device, IPreferences preferences) : IConsentPlatform, IShared
{
    private const string AnswerKey = "RecordingAllowed";

    private Action<ServiceConsent>? _mediated;
    private Action<IReadOnlyList<ServiceConsent>>? _waiting;

    /// <summary>Whoever draws the question hears this, and calls <see cref="Answer"/>.</summary>
    public Signal Asked { get; } = new();

    public bool IsReady { get; private set; }

    /// <summary>True unless the player was asked and declined.</summary>
    public bool AllowsRecording => preferences.ReadInt(AnswerKey, fallback: 1) == 1;

    private ServiceConsent Recording => new("Recording", "local", AllowsRecording);

    public void Start(ConsentPlatformSetup setup, Action<ConsentStatus> ready, Action<string> failed)
    {
        var required = device.Profile.CollectConsent;
        _mediated = setup.Mediated;
        IsReady = true;
        ready(new ConsentStatus(required && !preferences.Has(AnswerKey), required, required
            ? [Recording] : [], device.Region, ""));
    }

    public void Ask(Action<IReadOnlyList<ServiceConsent>> answered)
    {
        _waiting += answered;
        Asked?.Invoke();
    }

    public void Answer(bool allowed)
    {
        preferences.Write(AnswerKey, allowed ? 1 : 0);
        _mediated?.Invoke(Recording);
        (var answered, _waiting) = (_waiting, null);
        answered?.Invoke([Recording]);
    }

    public void ClearSession(Action cleared, Action<string> failed)
    {
        preferences.Remove(AnswerKey);
        cleared();
    }
}
