/*
 * Registers the destruction feature with three logics: one prepares and breaks objects, one
 * shrinks fragments, and one swaps whole objects for ready-made pieces.
 */
namespace Knockabout.Game;

/// <summary>Registers the breakable objects' hub and logic.</summary>
public sealed class DestructionInstaller : FeatureInstaller<DestructionObjectFeature>
{
    protected override void RegisterFeature(ScopeBuilder builder, DestructionObjectFeature feature)
    {
        base.RegisterFeature(builder, feature);
        builder
            .Logic<DestructionObjectsLogic>()
            .Logic<DestructionPartsDownscaleLogic>()
            .Logic<BakedDestructionObjectsLogic>();
    }
}
