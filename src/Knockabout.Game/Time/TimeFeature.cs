/*
 * Keeps a running UTC date that is set once from the device or the web and then advanced by
 * unscaled frame time, so a game pause does not stop it. Synchronize sets it when the component is
 * enabled and again when the app returns from the background. SetTime marks the date as usable,
 * and until then OnUpdate does nothing. While it runs, OnSecondsPassed ticks for listeners such as
 * the tasks window.
 */
using System.Text.Json;

namespace Knockabout.Game;

/// <summary>A UTC clock that setting the device's date cannot fool, and the game's pause switch.</summary>
public sealed class TimeFeature(TimeSettings settings) : Component
{
    private const string RequestTag = "zone?timeZone=UTC";

    /// <summary>The player's pause holds the time scale at 0; everyone else must leave it alone.</summary>
    public bool blockedChangeTimeScale;

    private readonly RenewableCancellation _request = new();
    private IWebClient _web = null!;
    private float _sinceLastSecond;

    public Signal OnSuccessReceiveServerTime { get; } = new();
    public Signal OnErrorRequestServerTime { get; } = new();
    public Signal<int> OnSecondsPassed { get; } = new();

    public DateTime CurrentDate { get; set; }

    /// <summary>Whether <see cref="CurrentDate"/> can be trusted. The clock stands still while it cannot.</summary>
    public bool IsInitedTime { get; private set; }

    [Inject]
    public void Construct(IWebClient web) => _web = web;

    public void PauseGame(bool pause, bool blockChangeTimeScaleIfIsPause)
    {
        Clock.Scale = pause ? 0 : 1;
        // Resuming clears the block whatever the second argument says.
        blockedChangeTimeScale = pause && blockChangeTimeScaleIfIsPause;
    }

    protected override void OnEnable()
    {
        Listen(App.Current.PauseChanged, OnPauseChanged);
        Synchronize();
    }

    protected override void OnDisable()
    {
        // Cancels a request under way and leaves a fresh token, which the next OnEnable needs for
        // its own request.
        _request.Renew();
    }

    protected override void OnUpdate()
    {
        if (!IsInitedTime)
            return;

        CurrentDate = CurrentDate.AddSeconds(Clock.UnscaledDelta);
        _sinceLastSecond += Clock.UnscaledDelta;
        if (_sinceLastSecond < 1)
            return;

        // The remainder is kept, so the ticks do not drift: 1.2 leaves 0.2. A frame of 3.5 seconds
        // gives one tick now and the others in the following frames.
        _sinceLastSecond -= 1;
        OnSecondsPassed?.Invoke(1);
    }

    // No frames run in the background, so either clock has fallen behind by the time the game comes back.
    private void OnPauseChanged(bool paused)
    {
        // Done in both directions, so that an answer asked for earlier cannot set the clock after
        // the pause.
        _request.Renew();
        if (!paused)
            Synchronize();
        else if (!settings._useLocalTime)
            IsInitedTime = false;
    }

    private void Synchronize()
    {
        if (settings._useLocalTime)
            SetTime(Clock.UtcNow);
        else
            Request(_request.Token).Forget();
    }

    private async Task Request(CancellationToken token)
    {
        for (var attempt = 0; attempt < settings._maxCountAttemptGetServerTime; attempt++)
        {
            var answering = _web.Get($"{settings.host}/api/Time/current/{RequestTag}", token);
            // Waiting here first means that reading Result below does not block the game.
            await Wait.Until(() => answering.IsCompleted, token);
            var (outcome, text) = answering.Result;
            if (outcome == WebOutcome.Success)
            {
                Log.Info($"{RequestTag}:\nReceived: {text}");
                (TryParseServerTime(text) ? OnSuccessReceiveServerTime : OnErrorRequestServerTime)?.Invoke();
                // Only failed requests are repeated. An answer that arrives but cannot be read
                // ends the attempts with the error signal.
                return;
            }

            Log.Error($"{RequestTag}: {(outcome == WebOutcome.HttpError ? "HTTP Error" : "Error")}: {text}");
        }

        // Reached when all attempts have failed, or at once if the settings allow none.
        OnErrorRequestServerTime?.Invoke();
    }

    private bool TryParseServerTime(string json)
    {
        try
        {
            // An impossible date such as month 13 throws before SetTime is called, so the clock
            // keeps its former state.
            var time = SavedJson.Read<TimeContent>(json);
            SetTime(new DateTime(
                time.year, time.month, time.day, time.hour, time.minute, time.seconds, time.milliSeconds, DateTimeKind.Utc));
        }
        catch (Exception problem) when (problem is JsonException or ArgumentOutOfRangeException)
        {
            return false;
        }

        // No time has passed, but listeners redraw with the new date without waiting for the next
        // tick.
        OnSecondsPassed?.Invoke(0);
        return true;
    }

    private void SetTime(DateTime now)
    {
        CurrentDate = now;
        IsInitedTime = true;
    }
}
