namespace Knockabout.Game;

/// <summary>Registers the logic that follows the player's graphics choices.</summary>
public sealed class OptimizationGameScopeInstaller : Installer
{
    public override void Install(ScopeBuilder builder) => builder.Logic<OptimizationAtGameSceneLogic>();
}
