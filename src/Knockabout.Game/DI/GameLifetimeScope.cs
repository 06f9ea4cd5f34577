namespace Knockabout.Game;

/// <summary>The scope of the game scene. Once built, it is the one that <see cref="ContainerAccess"/> serves.</summary>
public sealed class GameLifetimeScope : InstallerScope
{
    protected override void Configure(ScopeBuilder builder)
    {
        RunInstallers(builder);
        builder.OnBuilt(ContainerAccess.SetContainer);
    }
}
