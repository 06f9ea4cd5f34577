namespace Knockabout.Game;

/// <summary>Registers things with the scope it sits under.</summary>
public abstract class Installer : Component, IInstaller
{
    public abstract void Install(ScopeBuilder builder);
}
