/*
 * Requests the id from ApplicationIdentity and keeps it for the senders to read.
 */
namespace Knockabout.Game;

/// <summary>The id by which the analytics and ad services know this player.</summary>
public sealed class AppsetIdFeature : Initable
{
    /// <summary>
    /// Stays empty until a request succeeds.
    /// </summary>
    public string appsetId = "";

    private ApplicationIdentity _identity = null!;

    [Inject]
    public void Construct(ApplicationIdentity identity) => _identity = identity;

    public override async Task InitializeAsync()
    {
        var (success, _, message, id) = await _identity.RequestAsync();
        if (success)
        {
            appsetId = id;
            Log.Info($"Application Id : {id}");
        }
        else
        {
            Log.Error($"Something went wrong : {message}");
        }
        // Set after a failed request too, so it means that the attempt is over, not that an id
        // exists.
        isInited = true;
    }
}
