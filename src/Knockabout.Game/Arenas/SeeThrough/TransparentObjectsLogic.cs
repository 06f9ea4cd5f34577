/*
 * Swaps scenery between an opaque and a see-through material, depending on whether it lies on the
 * line from the camera to the player's hip. Setting a level collects that arena's pieces, and Tick
 * does nothing while there are none. Each tick first paints every piece by its isActive flag and
 * then works the flags out afresh with a ray, so a change shows one tick after the ray finds it.
 */
namespace Knockabout.Game;

/// <summary>Fades the scenery that stands between the fight camera and the player.</summary>
public sealed class TransparentObjectsLogic(LevelsFeature levels, CharactersFeature characters, CamerasFeature cameras)
    : Logic, IStart, ITick
{
    private readonly List<CastHit> _hits = [];

    public void Start() => Listen(levels.OnLevelSet, GetTransparentObjects);

    public void Tick()
    {
        if (levels.currentLevel is not { transparentObjectsFound: true } arena)
            return;

        MakeObjectsTransparent(arena);
        var camera = cameras.activeRunningCamera;
        if (camera.Exists() && characters.player.Exists())
            MakeTransparentObjectActive(arena, camera.Node.Position, characters.player.hipRagdollPart.Node.Position);
    }

    private static void MakeObjectsTransparent(LevelRefs arena)
    {
        foreach (var scenery in arena.transparentObjects)
        {
            foreach (var view in scenery.meshRenderers)
                view.Material = scenery.isActive ? scenery.transparentMaterial : scenery.opaqueMaterial;
        }
    }

    private void GetTransparentObjects()
    {
        var arena = levels.currentLevel;
        arena.transparentObjects = [.. arena.Node.FindAllBelow<TransparentObjectRefs>()];
        arena.transparentObjectsFound = arena.transparentObjects.Length > 0;
    }

    private void MakeTransparentObjectActive(LevelRefs arena, Vector3 eye, Vector3 hip)
    {
        // Every flag is cleared before the ray sets any, or a piece that has left the line would
        // stay see-through.
        foreach (var scenery in arena.transparentObjects)
        {
            if (scenery.Exists())
                scenery.isActive = false;
            else
                Log.Error($"Transparent object null at {arena.id}");
        }

        // A ray misses what it starts inside of, so this one starts well behind the camera.
        var sight = hip - eye;
        // With the hip 5 m from the eye, the ray starts 10 m behind the eye and runs 15 m, which
        // ends it at the hip.
        Physics.CastRayThrough(eye - sight * 2, sight.Normalized, sight.Length() * 3, levels.settings.transparentLayerMask,
            _hits);
        // Colliders without a TransparentObjectRefs above them are passed over.
        foreach (var hit in _hits)
            hit.Collider.Node.FindAbove<TransparentObjectRefs>()?.isActive = true;
    }
}
