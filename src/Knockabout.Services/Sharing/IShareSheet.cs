namespace Knockabout.Services;

/// <summary>Lets the player pass a text and a link on to another application.</summary>
public interface IShareSheet
{
    /// <param name="done">Always called, with the result and the name of the application chosen.</param>
    void Share(string text, string link, Action<ShareResult, string> done);
}
