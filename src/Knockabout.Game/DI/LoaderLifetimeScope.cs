namespace Knockabout.Game;

/// <summary>The scope of the loading scene.</summary>
public sealed class LoaderLifetimeScope : InstallerScope
{
    protected override void Configure(ScopeBuilder builder) => RunInstallers(builder);
}
