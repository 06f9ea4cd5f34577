/*
 * Creates the game scene's camera and its shots, and mounts them as one CamerasFeature. Shot makes
 * the common base, a mount and a CameraShot on one node, and Lobby, Fight and Win adjust it for
 * their purpose. Mount expects the interface node to be under root already, because TouchArea
 * looks it up to hang the touch canvas there.
 */
namespace Knockabout.Content;

/// <summary>The game scene's cameras.</summary>
internal static class CameraRig
{
    // All four stay in front of the arena, left and right in turn: a knock-out swings the view without turning the keys round.
    private static readonly float[] FightSides = [-1, 1, -1, 1];

    public static void Mount(Node root)
    {
        var settings = SettingsStore.Load<CamerasSettings>();
        // One offset from the settings shapes the fight shots. Multiplied part by part, a reach of
        // (4, 5, 8) gives (-4, 5, -8) and (4, 5, -8) in turn, while the two orbits drop the
        // sideways part.
        var reach = settings.cameraSettings.followOffsetForRunningCamerasMax;
        var rig = root.AddChild("Cameras");
        var track = rig.AddChild("Lobby track");
        // This is kept in a variable because its distance is also handed over as the shop's base
        // distance.
        var framing = new FramingMount { Distance = 6.2f, TargetOffset = new(0, 1.05f, 0), ScreenSpot = new(0.21f, 0.555f) };
        var shop = Shot(rig, "Shop", framing);
        shop.Node.LocalEulerAngles = new(11, -28, 0);

        root.Mount(new CamerasFeature
        {
            settings = settings,
            cameraMode = settings.cameraMode,
            camera = rig.AddChild("Camera").Add<Camera>(),
            lobbyCamera = Lobby(rig, track),
            lobbyCameraTrack = track,
            runningCameras =
                [.. FightSides.Select(side => Fight(rig, new FollowMount { Offset = reach * new Vector3(side, 1, -1) }))],
            orbitalRunningCamera = Fight(rig, new OrbitMount { Offset = new(0, reach.Y, -reach.Z), Damping = Vector3.One }),
            freeLookCamera = Fight(rig, new OrbitMount { Offset = new(0, reach.Y, -reach.Z), Damping = Vector3.One }),
            winCamera = Win(rig),
            winCameraTarget = rig.AddChild("Winner"),
            shopCamera = shop,
            baseShopCameraDistance = framing.Distance,
            orbitalCameraInputRect = TouchArea(root),
            postProcessingVolume = rig.Add<PostProcessVolume>(),
            shopBlur = new PostProcessProfile(),
        }, new CamerasInstaller());
    }

    private static CameraShot Lobby(Node rig, Node track)
    {
        // The dolly holds the same track node that the feature receives, and its points descend
        // while closing in on the arena.
        var dolly = new DollyMount { Track = track, Points = [new(-8, 8, -14), new(-5, 3.4f, -10), new(0, 2.3f, -7.3f)] };
        var shot = Shot(rig, "Lobby", dolly);
        shot.AimOffset = new(0, 0.8f, 0);
        shot.FocusDistance = 9.5f;
        return shot;
    }

    /// <summary>
    /// Orbit mounts pass through here too, so they share the floor, aim and blend of the following
    /// shots.
    /// </summary>
    private static CameraShot Fight(Node rig, FollowMount mount)
    {
        mount.Floor = 0;
        var shot = Shot(rig, "Fight", mount);
        shot.AimOffset = new(0, 0.9f, 0.6f);
        shot.AimFloor = -1.5f;
        shot.BlendSeconds = 0.9f;
        return shot;
    }

    private static CameraShot Win(Node rig)
    {
        var shot = Shot(rig, "Win", new FollowMount { Offset = new(0, 2.6f, -7.4f) });
        shot.AimOffset = new(0, 1.1f, 0);
        shot.FocusDistance = 9;
        shot.BlendSeconds = 1.1f;
        return shot;
    }

    /// <summary>
    /// Shots all start at priority -10, so none outranks another at first. The half-second blend
    /// stays for the lobby and shop, while Fight and Win replace it.
    /// </summary>
    private static CameraShot Shot(Node rig, string name, CameraMount mount) =>
        rig.AddChild($"{name} shot").Add(mount).Node.Add(new CameraShot { Priority = -10, BlendSeconds = 0.5f });

    // Over the stick, which answers everywhere else, and clear of the attack buttons.
    private static InputRectTransform TouchArea(Node root) => root.Find(GameScene.Interface)!
        .AddChild("Camera controls").Add(new Canvas { Order = -19 })
        .AddPart("Camera touch area", new InputRectTransform()).Stretch(left: 600, top: 0, right: 0, bottom: 220);
}
