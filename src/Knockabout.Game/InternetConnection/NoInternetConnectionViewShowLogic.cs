namespace Knockabout.Game;

/// <summary>Turns the connection watch's requests into view requests.</summary>
public sealed class NoInternetConnectionViewShowLogic(InternetConnectionFeature internetConnection, ViewFeature views)
    : IInitialize, IDisposable
{
    public void Initialize()
    {
        internetConnection.NoInternetConnectionViewShowRequested.Add(Show);
        internetConnection.NoInternetConnectionViewHideRequested.Add(Hide);
    }

    public void Dispose()
    {
        internetConnection.NoInternetConnectionViewShowRequested.Remove(Show);
        internetConnection.NoInternetConnectionViewHideRequested.Remove(Hide);
    }

    private void Show() => views.RequestShow(EnumView.NoInternetConnection);

    private void Hide() => views.RequestHide(EnumView.NoInternetConnection);
}
