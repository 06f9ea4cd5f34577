namespace Knockabout.Game;

public sealed class GameLifetimeScope : InstallerScope
{
    protected override void Configure(ScopeBuilder builder)
    {
        RunInstallers(builder);
        builder.OnBuilt(ContainerAccess.SetContainer);
    }
}
