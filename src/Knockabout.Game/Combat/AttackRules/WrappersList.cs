namespace Knockabout.Game;

/// <summary>The top object of the usage text.</summary>
public sealed class WrappersList
{
    public List<Wrapper> wrappers = [];
}
