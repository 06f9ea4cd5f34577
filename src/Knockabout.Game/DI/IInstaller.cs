namespace Knockabout.Game;

public interface IInstaller
{
    void Install(ScopeBuilder builder);
}
