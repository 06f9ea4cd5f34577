namespace Knockabout.Game;

/// <summary>The id by which the analytics and ad services know this player.</summary>
public sealed class AppsetIdFeature : Initable
{
    public string appsetId = "";
}
