/*
 * Works on two lists that FindShadowCasters fills, so the search comes before either switch;
 * meshes added later are not reached until it runs again.
 */
namespace Knockabout.Game;

/// <summary>Finds and switches the shadows of the meshes below it.</summary>
public sealed class ShadowCastersChecker : Component
{
    public List<MeshView> allRenderers = [];
    public List<MeshView> shadowCasters = [];

    public void FindShadowCasters()
    {
        allRenderers = Node.FindAllBelow<MeshView>();
        shadowCasters = allRenderers.FindAll(view => view.CastsShadow);
    }

    /// <summary>
    /// Reaches each listed mesh, even one that cast no shadow when searched, so it is not the exact
    /// reverse of DisableShadowCasters.
    /// </summary>
    public void EnableShadowStaticCasters() => allRenderers.ForEach(view => view.CastsShadow = true);

    public void DisableShadowCasters() => shadowCasters.ForEach(view => view.CastsShadow = false);
}
