/*
 * Ties DebugFeature to the generic FeatureInstaller and adds nothing of its own.
 */
namespace Knockabout.Game;

public sealed class DebugInstaller : FeatureInstaller<DebugFeature>;
