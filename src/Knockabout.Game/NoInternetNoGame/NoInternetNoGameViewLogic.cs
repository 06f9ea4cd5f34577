/*
 * Opening the pop-up shows the failed state until the player asks for a check. StartCheck then
 * runs the spinner and the icon animation for the configured time, after which FinishCheck reads
 * the connection, lifts the block if online and shows the result. StopCheck is the common way back
 * to rest, and has to run before ShowResult so that the animation no longer changes the icon's
 * steps.
 */
namespace Knockabout.Game;

/// <summary>The offline pop-up and its animated check of the connection.</summary>
public sealed class NoInternetNoGameViewLogic : Component
{
    private const float SecondsPerStep = 0.3f;

    public NoInternetNoGameViewRefs noInternetNoGameView = null!;

    private ViewFeature _views = null!;
    private NoInternetNoGameFeature _offline = null!;
    private InternetConnectionFeature _connection = null!;
    private CancellationTokenSource? _check;

    private NoInternetNoGameViewRefs Refs => noInternetNoGameView;

    [Inject]
    public void Construct(ViewFeature views, NoInternetNoGameFeature offline, InternetConnectionFeature connection)
    {
        _views = views;
        _offline = offline;
        _connection = connection;
    }

    protected override void OnEnable()
    {
        // Ends a check left running from an earlier showing, since OnDisable doesn't cancel it.
        StopCheck();
        ShowResult(connected: false);
        Listen(Refs.checkConnectionBtn.Clicked, StartCheck);
        Listen(Refs.closeBtn.Clicked, Close);
    }

    protected override void OnDisable()
    {
        ButtonBlocker.UnblockAllBtns();
    }

    protected override void OnDestroy() => _check?.Cancel();

    private void Close()
    {
        _views.RequestHide(EnumView.NoInternetNoGame);
        StopCheck();
    }

    private void StartCheck()
    {
        // Comes first because it hides the spinner and makes the button clickable, which the lines
        // below reverse.
        StopCheck();
        Refs.badConnectionImage.Node.Active = false;
        Refs.successConnectionImage.Node.Active = false;
        Refs.checkConnectionBtn.Interactable = false;
        Refs.loadingImage.Node.Active = true;
        Refs.loadingImage.Node.TweenSpin(new(0, 0, -360), 1).Eased(Ease.Linear).Loop();

        // The animation and the delayed finish share this token, so one cancel ends both.
        _check = new CancellationTokenSource();
        AnimateIcon(_check.Token).Forget();
        AsyncCallUtil.DelayedCall(_offline.settings.timeToCheckInternetConnection, FinishCheck, _check.Token);
    }

    private void FinishCheck()
    {
        StopCheck();
        if (_connection.isConnected)
            _offline.UnblockGame();
        ShowResult(_connection.isConnected);
    }

    private void StopCheck()
    {
        _check?.Cancel();
        var spinner = Refs.loadingImage.Node;
        spinner.KillTweens();
        // A killed spin leaves the image at whatever angle it had reached.
        spinner.LocalRotation = Quaternion.Identity;
        spinner.Active = false;
        Refs.checkConnectionBtn.Interactable = true;
    }

    private async Task AnimateIcon(CancellationToken token)
    {
        var steps = Refs.filledWifiConnections;
        // Runs until the token is cancelled, or not at all without steps. With 3 steps the lit one
        // goes 0, 1, 2, 0, and a round takes 0.9 seconds.
        for (var lit = 0; steps.Count > 0; lit = (lit + 1) % steps.Count)
        {
            for (var i = 0; i < steps.Count; i++)
                steps[i].Node.Active = i == lit;
            await Wait.Seconds(SecondsPerStep, token);
        }
    }

    private void ShowResult(bool connected)
    {
        Refs.badConnectionImage.Node.Active = !connected;
        Refs.successConnectionImage.Node.Active = connected;
        // Online lights all the steps together; offline leaves them all dark.
        Refs.filledWifiConnections.ForEach(step => step.Node.Active = connected);
    }
}
