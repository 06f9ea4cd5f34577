namespace Knockabout.Game;

/// <summary>A scope that is configured by the installers at and below its node, in hierarchy order.</summary>
public abstract class InstallerScope : Scope
{
    protected void RunInstallers(ScopeBuilder builder)
    {
        foreach (var installer in Node.FindAllBelow<IInstaller>(includeInactive: true))
        {
            try
            {
                installer.Install(builder);
            }
            catch (Exception error)
            {
                Log.Error($"[{GetType().Name}] Ошибка при выполнении инсталлера {installer.GetType().Name}: {error.Message}");
            }
        }
    }
}
