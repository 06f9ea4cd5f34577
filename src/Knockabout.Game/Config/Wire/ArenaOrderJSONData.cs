namespace Knockabout.Game;

/// <summary>One element of "arenas".</summary>
public sealed class ArenaOrderJSONData
{
    public int levelnumber;
    public string levelid = "";
}
