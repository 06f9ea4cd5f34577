namespace Knockabout.Engine;

/// <summary>A logic class that is called once after the scene's components wake and before they start.</summary>
public interface IStart : IShared
{
    void Start();
}
