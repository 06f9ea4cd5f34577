/*
 * Builds the junkyard level in one chain on an ArenaBuilder, from the scenery through the hazards
 * and props to collision, the deadly depth and the spawn points, with Done last. The methods that
 * take a MeshBuilder only draw. What a body can touch comes from Ground, Obstacles and the nodes
 * that the hazard and prop methods add, so moving a drawn shape may need a matching change there.
 * Deck size, sludge level and ball lane are shared constants. Throughout, y = 0 is the top of the
 * deck, x runs to the right and z to the back.
 */
namespace Knockabout.Content;

/// <summary>
/// A steel deck over a pool of sludge, at sunset. Junk to fight with drops in the middle, a wrecking ball sweeps the back,
/// and a shredder runs along the right.
/// </summary>
internal static class Junkyard
{
    /// <summary>
    /// Seven by six tiles of 1.6 give 11.2 by 9.6. Deck spells out the tile counts itself, so a new
    /// size here needs new counts there.
    /// </summary>
    private const float Width = 11.2f;
    private const float Depth = 9.6f;
    /// <summary>
    /// Lies between the bed of the bowl at about -3 and the yard at about -0.4, both set by
    /// YardHeight.
    /// </summary>
    private const float SludgeLevel = -1.9f;
    /// <summary>
    /// The z along which the ball swings, shared by the crane tip and the stripe painted on the
    /// deck. With its radius of 0.7 the ball sweeps z 1.4 to 2.8, just beyond the spawn ring, which
    /// ends at -1.3 + 2.3 = 1.
    /// </summary>
    private const float BallLane = 2.1f;

    private static readonly Vector3 CraneTip = new(0, 8.2f, BallLane);

    private static readonly Mood Sunset = new(0x7F6BE0, 0xFFC58A)
    {
        Sunlight = Color.Hex(0xFFE6C4),
        FogRange = new(26, 90),
    };

    /// <summary>
    /// Only the back gets a wall; the other three sides are open to the sludge. The deadly height
    /// is 0.3 under the surface, at -2.2, so a body is already in the sludge when it counts as
    /// lost.
    /// </summary>
    public static LevelRefs Build() => new ArenaBuilder("junkyard", Sunset)
        .Floor(Deck)
        .Floor(Yard)
        .Sea(SludgeLevel, 0x8FE03A, 0x3FAE52, shallows: 12)
        .Scenery(Crane)
        .Scenery(NearJunk)
        .Backdrop(FarJunk)
        .With(Shredder)
        .With(WreckingBall)
        .With(arena => Rams.Add(arena, new(3.7f, 0, -1.1f)))
        .With(Fragile)
        .With(WeaponDrops)
        .With(Fumes)
        .Ground(Solids.Slab(Width, Depth))
        .Obstacles(Solids.Wall(new(-Width / 2, 0, Depth / 2 + 0.3f), new(Width / 2, 0, Depth / 2 + 0.3f), height: 8))
        .DeadlyBelow(SludgeLevel - 0.3f)
        .SpawnRing(fighters: 5, radius: 2.3f, centre: new(0, 0, -1.3f))
        .LobbyAt(new(0, 0, -1.5f))
        .RespawnAt(new(0, 0, -1.5f))
        .Done();

    /// <summary>
    /// Studs sit 0.64 from each tile's centre, inside its half width of 0.8. The stripe and the
    /// ring are raised by a few thousandths so that they don't flicker against the tiles. The
    /// slab's top is at -0.19, well under them. The pillars rise from -2.4 to -0.7, which buries
    /// their heads in the slab, whose underside is at -0.81.
    /// </summary>
    private static void Deck(MeshBuilder m) => m
        .Checkerboard(7, 6, 1.6f, 0x9FB4CF, 0x93A9C8)
        .Repeat(7 * 6, i => m.At((i % 7 - 3) * 1.6f, 0, (i / 7 - 2.5f) * 1.6f)
            .Around(4, _ => m.At(0.64f, 0, 0.64f).Scale(1, 0.5f, 1).Dome(0.055f, 0x7688AD, 6)))
        .Repeat(13, i => m.At((i - 6) * 0.8f, 0.004f, BallLane).Turn(y: 35).Box(0.3f, 0.01f, 1.25f, 0xF0C65A, 0))
        .At(0, 0.006f, -1.3f).Disc(1.7f, 0xDCE6F5, innerRadius: 1.56f, segments: 40)
        .At(0, -0.5f, 0).Box(Width + 0.1f, 0.62f, Depth + 0.1f, Paint.Of(0x4A4F7E).Grounded(), 0.08f)
        .WarningKerb(new(-Width / 2, 0, -Depth / 2), new(Width / 2, 0, -Depth / 2))
        .Mirrored(() => m
            .WarningKerb(new(Width / 2, 0, -Depth / 2), new(Width / 2, 0, Depth / 2))
            .Repeat(6, i => m.At(1.7f + i % 2 * 3.4f, -2.4f, (i / 2 - 1) * 4.3f).Cylinder(0.34f, 1.7f, Scrap.Rust)));

    private static void Yard(MeshBuilder m) => m.Shaded(
        (place, dirt) => dirt * (0.96f + 0.07f * Landscapes.Rolling(place, 4.5f)),
        () => m.Terrain(YardHeight, Paint.Matte(Paint.Gradient(0x5C4058, 0xCF9468)), 64));

    // A bowl round the deck holds the sludge; behind it the yard is level with the deck. Beside the deck and round the back
    // wall's ends the sludge reaches farther than a punch throws a body: dirt there has nothing solid under it, and a body
    // landing on it would sink in.
    private static float YardHeight(Vector3 place)
    {
        // Distance from the middle of an ellipse centred on z = -2, scaled so that 1 is the
        // nominal shore. The bank climbs between 0.85 and 1.15.
        var shore = new Vector2(place.X / 9.6f, (place.Z + 2) / 7.6f).Length();
        var bowl = Maths.SmoothStep(Maths.InverseLerp(0.85f, 1.15f, shore));
        // Stays 0 up to 2.6 from an open side and reaches 1 at 4.1, which keeps the dirt down
        // wherever the bowl alone would rise too near the deck.
        var moat = Maths.SmoothStep(Maths.InverseLerp(2.6f, 4.1f, FromOpenSides(place)));
        // The smaller value wins, so the ground rises only where both allow it. At x = 7, z = 0
        // the open side is 1.4 away, the moat is 0 and the bed lies near -3. At x = 12 both are 1
        // and the yard lies near -0.4.
        return -3 + 2.6f * MathF.Min(bowl, moat) + 0.1f * Landscapes.Rolling(place, 7);
    }

    // The back wall keeps bodies off the yard behind it, so there only the distance from its ends counts.
    private static float FromOpenSides(Vector3 place)
    {
        // Negative while the place is within the deck's width.
        var beside = MathF.Abs(place.X) - Width / 2;
        var behind = place.Z - Depth / 2;
        // Behind the deck this is the distance to the nearer end of the wall: x = 0, z = 8 gives
        // (-5.6, 3.2), about 6.4, so the yard there is at full height. Elsewhere it is the
        // distance to the deck's rectangle, and 0 under the deck itself.
        return behind > 0
            ? new Vector2(beside, behind).Length()
            : new Vector2(MathF.Max(beside, 0), MathF.Max(-Depth / 2 - place.Z, 0)).Length();
    }

    private static void Crane(MeshBuilder m)
    {
        Paint yellow = Paint.Glossy(0xE3B23F, 0.3f);
        // Shared by the two rails and the lattice between them. The crane's body is placed
        // separately, so moving one means moving the other.
        Vector3 foot = new(-3.2f, 1.6f, 8.6f);
        m.At(-3.8f, -0.4f, 9.4f).Turn(y: -25).Group(() => m
            .Mirrored(() => m.At(1.15f, 0.45f, 0).Box(0.7f, 0.9f, 3.4f, Scrap.Tar, 0.34f, 3))
            .At(0, 1.5f, 0.2f).Box(2.6f, 1.3f, 2.8f, yellow.Grounded(), 0.22f, 2)
            .At(-0.6f, 2.6f, -0.3f).Box(1.3f, 1.2f, 1.5f, yellow, 0.2f, 2)
            .At(-0.6f, 2.68f, -0.45f).Box(1.05f, 0.7f, 1.3f, Scrap.Glass, 0.1f));
        // The rails start 1 apart and meet at the tip, where the ball's pivot hangs.
        m.Repeat(2, side => m.Rod(foot + Vector3.Right * (side - 0.5f), CraneTip, 0.11f, yellow));
        m.Repeat(9, i => m.Rod(Boom(i), Boom(i + 1), 0.06f, yellow, segments: 5));
        m.At(CraneTip).Ball(0.3f, Scrap.Tar);

        // Even rungs lie on one rail and odd ones on the other, so joining each to the next draws
        // a zigzag. It narrows with the rails and stops at rung 9, nine tenths of the way up.
        Vector3 Boom(int rung) => Vector3.Lerp(foot + Vector3.Right * (rung % 2 - 0.5f), CraneTip, rung / 10f);
    }

    // The junk round the deck is faded and dusty: the fighters and the things to fight with keep the bright colours.
    private static void NearJunk(MeshBuilder m) => m
        .TinFence(new(-Width / 2, -0.6f, Depth / 2 + 0.2f), panels: 8, width: Width / 8)
        .At(3, -0.4f, 8).Turn(y: 80).Wreck(0x5E8A8E)
        .At(3.2f, 0.85f, 8.1f).Turn(y: 100, z: 5).Wreck(0xA8605E)
        .At(8.2f, -0.4f, 8).Turn(y: 125).Wreck(0x7E7098)
        .At(-9.4f, -0.5f, 7.4f).Turn(y: -130).Wreck(0xB08A94)
        .At(-8, -2.25f, -2.2f).Turn(x: -24, y: 200, z: 12).Wreck(0xB08058)
        .At(-0.4f, -0.4f, 6.8f).Tyres(4)
        .At(0.5f, -0.4f, 7.4f).Tyres(5)
        .At(-7.4f, -0.6f, 8.6f).Tyres(3)
        .At(10.4f, -0.6f, 2.4f).Tyres(3)
        .At(-10.6f, -0.6f, 1.6f).Barrel(0x4F7FBF)
        .At(-10.9f, -0.6f, 2.7f).Barrel(0xC9A046)
        .At(9.6f, -0.5f, 4.2f).Barrel(0xB8565A)
        .Mirrored(() => m.At(13.4f, -0.6f, -0.5f).Heap(2.5f).At(11.4f, -0.7f, -7.4f).Heap(2).At(5, -0.8f, -11.4f).Heap(1.6f))
        .Strew(40, 10.8f, 14, i => m.At(0, -0.42f, 0).Oddment(i));

    /// <summary>
    /// Heaps are strewn in two arcs at the back, the farther one at nearly twice the scale. The
    /// buildings alternate between z 58 and 66 and cycle through three heights, 6, 8 and 10, so the
    /// skyline doesn't look like one repeated block.
    /// </summary>
    private static void FarJunk(MeshBuilder m) => m
        .Strew(9, 14.5f, 18, _ => m.At(0, -0.5f, 0).Heap(m.Random(2.6f, 3.6f)), -80, 80)
        .Strew(4, 27, 36, _ => m.At(0, -0.5f, 0).Scale(1.9f).Heap(3), -55, 55)
        .Repeat(6, i => m.At((i - 2.5f) * 15, -1, 58 + i % 2 * 8).Group(() => m
            .At(0, 3, 0).Box(10, 6 + i % 3 * 2, 6, 0x8C74B8, 0.2f)
            .At(3, 0, 0).Cone(1.2f, 13 + i % 3 * 3, Paint.Gradient(0x8C74B8, 0xD98A9C), 0.8f, 10)))
        .Repeat(4, i => m.At((i - 1.5f) * 24, 13 + i % 2 * 5, 74).Scale(3).Cloud(Paint.Gradient(0xFFB08A, 0xFFF0E0)));

    private static void Shredder(ArenaBuilder arena)
    {
        const float Length = 7.6f;
        // The housing is 2.5 wide, so an offset of 1.25 sets its near side flush with the deck's
        // edge.
        var shredder = arena.Root.AddChild("Shredder", new(Width / 2 + 1.25f, -0.75f, 0));
        shredder.Layer = Layers.Weapon;
        shredder.Show(new Mesh(m => m
            .At(0, -0.95f, 0).Box(2.5f, 1.3f, Length + 0.6f, Scrap.Tar, 0.1f)
            .At(1.25f, -0.2f, 0).Box(0.35f, 1.7f, Length + 0.9f, Paint.Of(0xE8404A).Grounded(), 0.1f, 2)
            .Repeat(2, end => m.At(0, -0.3f, (end - 0.5f) * (Length + 0.5f))
                .Box(2.5f, 1.5f, 0.4f, Paint.Of(0xE8404A).Grounded(), 0.1f, 2))
            .WarningKerb(new(1.25f, 0.68f, -Length / 2), new(1.25f, 0.68f, Length / 2))));
        // Reaches from y -1.2 to -0.3, below the deck: it catches bodies that go over the right
        // edge, not those standing beside it.
        shredder.Add(new BoxCollider { Size = new(2, 0.9f, Length) });
        shredder.Add(new LevelObjectRefs { type = EnumLevelObjectType.DeathObject, activatedType = EnumActivateType.Always });

        // Eleven toothed discs, 0.66 apart, each turned 17 degrees past the last so that the teeth
        // wind along the shaft.
        var roller = new Mesh(m => m
            .At(0, 0, -Length / 2).Turn(x: 90).Cylinder(0.26f, Length, Scrap.Tar, segments: 8)
            .Repeat(11, i => m.At(0, 0, (i - 5) * 0.66f).Turn(z: i * 17).Star(0.6f, 0.3f, Props.Steel, points: 8, inner: 0.66f)));
        // The rollers turn against each other. Their shafts are 1 apart but the discs have a
        // radius of 0.6, so they overlap; shifting them 0.32 apart along z, about half the disc
        // spacing, lets the discs pass between each other. They are placed through the arena
        // rather than under the shredder's node, hence the added position.
        foreach (var side in (int[])[-1, 1])
            arena.Moving(roller, shredder.LocalPosition + new Vector3(side * 0.5f, 0, side * 0.16f),
                new Drift { Spin = new(0, 0, side * 200) });
    }

    private static void WreckingBall(ArenaBuilder arena)
    {
        // At rest the ball's centre is at 8.2 - 6.6 = 1.6 and its underside 0.9 above the deck.
        const float Chain = 6.6f, Radius = 0.7f;
        var pivot = arena.Root.AddChild("Wrecking ball", CraneTip);
        pivot.Layer = Layers.Weapon;
        // Links alternate by a quarter turn, and the last, at -6.14, is hidden inside the ball.
        // The red band is 0.01 larger than the ball so that it shows on the surface.
        pivot.Show(new Mesh(m => m
            .Repeat(19, i => m.At(0, -0.2f - i * 0.33f, 0).Turn(x: 90, y: i * 90).Scale(1, 1, 1.6f)
                .Torus(0.1f, 0.035f, Props.Steel, 8))
            .At(0, -Chain, 0).Ball(Radius, Paint.Glossy(Paint.Gradient(0x2B2A45, 0x666A92)), 20)
            .At(0, -Chain, 0).Ball(Radius + 0.01f, Paint.Glossy(0xF2434F), 20, from: -14, to: 14)));
        // Set off from the pivot by the chain's length, so turning the pivot carries the collider
        // along with the drawn ball. Only the ball has a collider; the chain has none.
        pivot.Add(new SphereCollider { Center = Vector3.Down * Chain, Radius = Radius });
        // Kinematic, so the pendulum alone moves it and no blow pushes it off its path.
        pivot.Add(new Body { IsKinematic = true });
        pivot.Add<CollisionCatcher>();
        // Turning about z swings the ball along x, over the stripe.
        pivot.Add(new Pendulum { Reach = new(0, 0, 36), Period = 5 });
        pivot.Add(new LevelObjectRefs { type = EnumLevelObjectType.KnockOutObject, activatedType = EnumActivateType.Always })
            .FindComponents();
    }

    /// <summary>
    /// Stands clear of the ball's strip, z 1.4 to 2.8, so that the swing doesn't smash the props by
    /// itself.
    /// </summary>
    private static void Fragile(ArenaBuilder arena)
    {
        Place("Block", new(-4.5f, 0, -3.7f), 12).CementBlock();
        Place("Block", new(4.4f, 0, 3.9f), -8).CementBlock();
        Place("Drum", new(4.6f, 0, -3.8f), 0).ClayPipe();
        Place("Crate", new(-4.6f, 0, 3.9f), 10).BurstingCrate();
        Place("Crate", new(-4.7f, 0, -0.4f), -14).BurstingCrate();
        Place("Crate", new(2.9f, 0, 4), 25).BurstingCrate();
        Place("Wall", new(-0.8f, 0, 3.9f), 0).BrickWall();

        // Sets place, heading and layer, then hands back a bare node; the Scrap method called on
        // it supplies the look and the way it breaks.
        Node Place(string name, Vector3 place, float heading)
        {
            var prop = arena.Root.AddChild(name, place);
            prop.LocalEulerAngles = new(0, heading, 0);
            prop.Layer = Layers.SolidDebris;
            return prop;
        }
    }

    /// <summary>
    /// Weapons drop around the same centre as the ring painted on the deck. The radius of 2.6 ends
    /// at z 1.3, just short of the ball's strip.
    /// </summary>
    private static void WeaponDrops(ArenaBuilder arena) => arena.With(new WeaponSpawnerRefs
    {
        weaponsToSpawn = [Armoury.FryingPan, Armoury.Wrench, Armoury.Plunger, Armoury.Mallet, Armoury.RoadSign],
        maxSpawningWeapons = 4,
        additionalYPosForSpawn = 3,
        spawnDelayRange = new(0.8f, 2),
        weaponSpawnPoints =
            [new() { spawnRadiusCenterPoint = arena.Root.AddChild("Weapon drop", new(0, 0, -1.3f)), spawnRadius = 2.6f }],
    });

    private static void Fumes(ArenaBuilder arena)
    {
        // One mesh serves both floating drums.
        var drum = new Mesh(m => m.Turn(x: 70, y: 30).Barrel(0xC9A046));
        var tyre = new Mesh(m => m.Tyres(1));
        arena.Moving(drum, new(-7, SludgeLevel, 1.2f), Drift.Afloat(0.08f, 3))
            .Moving(tyre, new(-3, SludgeLevel - 0.12f, -6.2f), Drift.Afloat(0.05f, 4))
            .Moving(drum, new(3.6f, SludgeLevel, -6.6f), Drift.Afloat(0.08f, 3.5f))
            .Moving(Props.Flame, new(9.6f, 0.45f, 4.2f), Drift.Flame());
        // Flame and smoke rise from the barrel that NearJunk stands at x 9.6, z 4.2; move all
        // three together.
        arena.Root.AddChild(Effects.SmokePlume.Copy()).LocalPosition = new(9.6f, 1.2f, 4.2f);
    }
}
