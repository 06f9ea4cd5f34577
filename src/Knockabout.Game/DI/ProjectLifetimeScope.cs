namespace Knockabout.Game;

/// <summary>The scope of the whole process, and the only one that holds message brokers.</summary>
public sealed class ProjectLifetimeScope : InstallerScope
{
    protected override void Configure(ScopeBuilder builder)
    {
        MessageBrokers.Register(builder);
        builder.OnBuilt(ContainerAccess.SetContainer);
        RunInstallers(builder);
    }
}
