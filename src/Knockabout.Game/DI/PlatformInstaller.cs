namespace Knockabout.Game;

/// <summary>Registers the device and the outside services.</summary>
public sealed class PlatformInstaller : Installer
{
    public override void Install(ScopeBuilder builder) => Platform.Current.Register(builder);
}
