/*
 * Adds the playable parts of the castle yard to an arena that is being built. AddTo first makes
 * the fire node and the barrel wreck, because the level refs that follow attach a trigger to the
 * one and share the other among the barrels. It then makes the weapon spheres' refs and gives the
 * AI refs the same pit and spheres that it adds to the arena. The remaining methods build single
 * props: stands, barrels, the wreck's staves and the weapon meshes.
 */
namespace Knockabout.Content;

/// <summary>What is played with in the castle yard: the lava under its grate, the barrels and the weapon spheres.</summary>
internal static class FirePit
{
    /// <summary>
    /// Exactly three of the yard's flags of 1.1, since CastleYard leaves out three by three of
    /// them. Change both together, or a gap or an overlap shows around the grate.
    /// </summary>
    public const float Size = 3.3f;

    private const int Staves = 8;

    /// <summary>
    /// Static fields are initialised from top to bottom, so the paints stay above the meshes and
    /// weapons whose builders read them.
    /// </summary>
    private static readonly Paint Iron = Paint.Glossy(0x45405F, 0.4f);
    private static readonly Paint Oak = Paint.Gradient(0x96582F, 0xC98548);
    /// <summary>
    /// Surface coordinates from 0 to 1 are shifted by a half and scaled, so the sheet spans -1.65
    /// to 1.65 around its node.
    /// </summary>
    private static readonly Mesh Lava =
        new(m => m.Surface((u, v) => new Vector3(u - 0.5f, 0, v - 0.5f) * Size, 1, 1, Paint.Glowing(0xFF6A14)));
    private static readonly Mesh Cask = new(m => m.Scale(0.85f, 1, 0.85f).Barrel(Oak));
    private static readonly Mesh Stave = new(m => m.Box(0.26f, 0.95f, 0.07f, Oak, 0.02f).Box(0.27f, 0.1f, 0.09f, Iron, 0.01f));

    /// <summary>
    /// Bars lie 0.4125 apart, and the second layer is 0.01 lower so that crossing tops don't
    /// coincide. The six studs on a side run from -1.1 to 1.65: only one end reaches a corner, and
    /// the next side supplies the other.
    /// </summary>
    private static readonly Mesh Grate = new(m => m
        .Repeat(2, way => m.Turn(y: way * 90)
            .Repeat(7, i => m.At((i - 3) * Size / 8, -0.05f - way * 0.01f, 0).Box(0.11f, 0.1f, Size, Iron, 0.03f)))
        .Around(4, _ => m
            .At(0, -0.08f, Size / 2).Box(Size + 0.3f, 0.22f, 0.3f, Iron, 0.05f)
            .Repeat(6, i => m.At((i - 2) * Size / 6, 0.03f, Size / 2).Scale(1, 0.5f, 1).Dome(0.08f, Props.Gold, 6))));

    /// <summary>
    /// The second argument agrees with the mesh's reach above the grip at y 0: the sword's tip is
    /// at 1.06 + 0.24 = 1.3. Keep them in step when a mesh changes length.
    /// </summary>
    private static readonly WeaponRefs[] Arms =
    [
        new WeaponDesign("Sword", 1.3f, new(0.4f, 0.24f), Sword) { Impulse = 60 }.Build(),
        new WeaponDesign("Mace", 1.15f, new(0.5f, 0.5f), Mace) { Impulse = 100 }.Build(),
        new WeaponDesign("Battle axe", 1.4f, new(0.8f, 0.24f), Axe) { TwoHanded = true, Impulse = 140 }.Build(),
    ];

    public static void AddTo(ArenaBuilder arena)
    {
        // The node is kept because the collision catcher, the trigger and the emitter in the refs
        // below all belong to it.
        var fire = arena.Root.AddChild(EffectKit.Endless(
            "Fire",
            Particles.Flames(130) with
            {
                Area = new(Size - 0.5f, 0.1f, Size - 0.5f),
                Size = (0.25f, 0.5f),
                Speed = (2.5f, 5),
                Spread = 8,
            },
            Particles.Sparks(0, Particles.Yellow, Particles.Orange) with
            {
                Rate = 30,
                Spread = 30,
                Area = new(Size, 0, Size),
                Drag = 2,
            },
            Particles.Smoke(10) with { Offset = new(0, 2.4f, 0), Area = new(Size / 2, 0, Size / 2) }));
        var wreck = BrokenBarrel();
        // The lava starts at -0.9, the lower of its two heights; the upper, -0.14, stays just
        // under the bars, whose undersides reach -0.11. The trigger stands on the grate from y 0
        // to 2 and is 0.35 narrower than the pit on each side. The first barrel, at (1.1, 1.1),
        // stands inside it; the other two are on the flags.
        var pit = new MedievalLevelRefs
        {
            fireBurstActiveTime = 1.5f,
            fireBurstWaitingTime = 3,
            lavaFloor = arena.Root.AddChild("Lava", Vector3.Down * 0.9f)
                .Show(Lava, new Material(Shading.Water), castsShadow: false).Node,
            lavaFloorYPositions = new(-0.9f, -0.14f),
            gateRenderer = arena.Root.AddChild("Grate").Show(Grate, castsShadow: false),
            gateColorWhileFireBurst = Color.Hex(0xFF4A10),
            fireBurstCollisionCatcher = fire.Add<CollisionCatcher>(),
            fireBurstCollider =
                fire.Add(new BoxCollider { Center = Vector3.Up, Size = new(Size - 0.7f, 2, Size - 0.7f), IsTrigger = true }),
            fireBurstParticles = [fire.Require<ParticleEmitter>()],
            fireBurstHorizontalImpulse = 170,
            fireBurstVerticalImpulse = 280,
            characterBurningColor = Color.Hex(0x7A4A45),
            burnInOutTime = 0.4f,
            burningDuration = 2.5f,
            burningVFX = EffectKit.OnBody("Burning", Particles.Flames(45) with { Area = new(0.15f) }, Particles.Smoke(5)),
            barrels = [.. ((Vector3[])[new(1.1f, 0, 1.1f), new(-2.3f, 0, -0.9f), new(2.5f, 0, -0.6f)])
                .Select(at => Barrel(arena, at, wreck))],
        };
        arena.With(new CustomWeaponDurabilityAtLevelRefs { weaponDurabilityOnEquip = 2 });
        var spheres = new WeaponSphereSpawnerRefs
        {
            weaponSphereTemplate = Armoury.Sphere,
            weaponsToSpawnInsideSphere = [.. Arms],
            weaponSpawnPoints =
                [Stand(arena, -4.3f, 3.2f), Stand(arena, 4.3f, 3.2f), Stand(arena, -4.3f, -3), Stand(arena, 4.3f, -3)],
            additionalYPosForSpawn = 1,
            spawnDelayRange = new(2, 3.5f),
        };
        arena.With(pit).With(new MedievalLevelLogic()).With(spheres).With(new AICharacterAtMedievalLevelRefs
        {
            medievalLevel = pit,
            weaponSphereSpawner = spheres,
            chanceToFindWeaponSphereAfterKnockOut = 0.6f,
            changeToFindWeaponSphereAfterUnequipWeapon = 0.4f,
        });
    }

    /// <summary>
    /// Does two jobs: it paints the medallion on the floor and returns a spawn point centred on a
    /// new node at the same spot. Filling the list of spawn points therefore also draws the stands.
    /// </summary>
    private static WeaponSphereSpawnPoint Stand(ArenaBuilder arena, float x, float z)
    {
        arena.Floor(m => m.At(x, 0, z).Medallion(0.7f, 0x3F6FD8, 0xFFD23E));
        return new() { spawnRadiusCenterPoint = arena.Root.AddChild("Weapon stand", new(x, 0, z)) };
    }

    /// <summary>
    /// The wreck is handed over as a template and is the same object for each barrel, so a change
    /// to it reaches them all.
    /// </summary>
    private static BarrelRef Barrel(ArenaBuilder arena, Vector3 foot, DestructionObjectRef wreck)
    {
        var node = arena.Root.AddChild("Barrel", foot);
        node.Layer = Layers.Weapon;
        node.Show(Cask);
        node.Add(Solids.Post(Vector3.Zero, 0.4f, 1));
        node.Add(new Body { Mass = 10, AngularDrag = 1 });
        node.Add<Litter>();
        return node.Add(new BarrelRef { templateDestructionBarrel = wreck });
    }

    private static DestructionObjectRef BrokenBarrel()
    {
        var node = new Node("Broken barrel");
        // A copy, so that the shared rubble is not itself moved under this node.
        node.AddChild(Effects.Rubble.Copy());
        var wreck = node.Add(new DestructionObjectRef { center = node });
        for (var i = 0; i < Staves; i++)
        {
            // Steps of 45 degrees: stave 2 is at 90. The same angle then turns the stave, so its
            // flat side keeps facing outwards around the ring.
            var heading = 360f * i / Staves;
            var stave = node.AddChild("Stave", Vector3.OnCircle(heading, 0.38f, 0.5f));
            (stave.Layer, stave.LocalEulerAngles) = (Layers.Debris, new(0, heading, 0));
            stave.Show(Stave);
            // Narrower than the visible 0.26, which leaves more room between neighbours, whose
            // centres are about 0.29 apart.
            stave.Add(new BoxCollider { Size = new(0.22f, 0.95f, 0.07f) });
            stave.Add(new Body { Mass = 1.4f });
            var part = stave.Add(new ShatteredPartRefs { transparencyByTime = true, transparencyDelay = 2 });
            part.transparencyTimer = part.transparencyTime = 1;
            // FindComponents comes last, when the stave already has its mesh, collider and body.
            wreck.shatteredParts.Add(part.FindComponents());
        }

        return wreck;
    }

    /// <summary>
    /// Four blade pieces of 0.22 at steps of 0.2 overlap by 0.02, and the tip starts at 1.06, just
    /// inside the last one's end at 1.07.
    /// </summary>
    private static void Sword(MeshBuilder m) => m
        .Shaft(-0.18f, 0.2f, 0.06f, 0x8A3A3C)
        .At(0, -0.2f, 0).Ball(0.09f, Props.Gold, 8)
        .At(0, 0.22f, 0).Box(0.5f, 0.1f, 0.14f, Props.Gold)
        .Repeat(4, i => m.At(0, 0.36f + i * 0.2f, 0).Box(0.22f, 0.22f, 0.07f, Props.Steel, 0.01f))
        .At(0, 1.06f, 0).Extrude([new(-0.11f, 0), new(0.11f, 0), new(0, 0.24f)], 0.07f, Props.Steel, 0.01f);

    /// <summary>
    /// Spikes start 0.18 from the centre, inside the ball of 0.22, so 0.11 of each shows. Odd ones
    /// lean up and even ones down.
    /// </summary>
    private static void Mace(MeshBuilder m) => m
        .Shaft(-0.2f, 0.8f, 0.055f, Oak)
        .At(0, 0.9f, 0).Group(() => m
            .Ball(0.22f, Iron)
            .Repeat(10, i => m.Toward(Vector3.OnCircle(i * 36, 1, i % 2 - 0.3f)).At(0, 0.18f, 0)
                .Cone(0.07f, 0.15f, Props.Steel, segments: 6)));

    /// <summary>
    /// Only one blade is outlined, from x 0 outwards; mirroring gives the second, and the gold
    /// block hides the seam.
    /// </summary>
    private static void Axe(MeshBuilder m) => m
        .Shaft(-0.22f, 1.38f, 0.055f, Oak)
        .At(0, 1.08f, 0).Mirrored(() => m.Extrude(
            [new(0, -0.1f), new(0.3f, -0.3f), new(0.42f, -0.12f), new(0.42f, 0.12f), new(0.3f, 0.3f), new(0, 0.1f)], 0.08f,
                Props.Steel, 0.03f))
        .At(0, 1.08f, 0).Box(0.16f, 0.28f, 0.16f, Props.Gold);
}
