namespace Knockabout.Game;

/// <summary>Tests a layer against a mask. Layer numbers wrap round at 32.</summary>
public static class LayerMaskHelper
{
    public static bool IsInLayerMask(Node node, LayerMask mask) => IsInLayerMask(node.Layer, mask);

    public static bool IsInLayerMask(int layer, LayerMask mask) => mask.Contains(layer & 31);
}
