/*
 * Registers the debug settings it is given as an instance in the scope.
 */
namespace Knockabout.Game;

public sealed class ProjectScopeDebugInstaller(DebugSettings settings) : Installer
{
    public override void Install(ScopeBuilder builder) => builder.Instance(settings);
}
