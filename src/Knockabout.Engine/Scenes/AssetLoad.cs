namespace Knockabout.Engine;

/// <summary>An asset that is made at the next frame, so that its cost does not fall on this one.</summary>
public sealed class AssetLoad : PendingLoad
{
    public AssetLoad(Func<Asset?> make) => Wait.NextFrame().GetAwaiter().OnCompleted(() =>
    {
        Log.Guard(() => Asset = make());
        Finish();
    });

    public Asset? Asset { get; private set; }
}
