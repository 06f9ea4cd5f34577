namespace Knockabout.Game;

public sealed class LoaderLifetimeScope : InstallerScope
{
    protected override void Configure(ScopeBuilder builder) => RunInstallers(builder);
}
