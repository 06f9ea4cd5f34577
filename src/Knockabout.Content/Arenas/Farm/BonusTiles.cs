/*
 * Builds the farmyard's eight bonus tiles and the effects they use. Furnish puts the explosion and
 * buff templates into the settings, and AddTo sets the tiles out on an ellipse. Tile assembles the
 * hatch, the lit marker with its trigger, and the dynamite from Charge, then hands them to
 * TileBonusLogic through TileBonusRef. Marker and dynamite both start inactive. The meshes are
 * shared by the tiles, and colour comes from a material made for each.
 */
using static Knockabout.Content.EffectKit;
using static Knockabout.Content.Particles;

namespace Knockabout.Content;

/// <summary>Trapdoors in the farmyard's floor that light up with a prize, a surprise or a stick of dynamite.</summary>
internal static class BonusTiles
{
    private const float Size = 1.2f;

    private static readonly Node Buff = Once(
        "Buff", Shockwave(3.4f, Yellow), Stars(6) with { Size = (0.3f, 0.45f) },
        Twinkles(18) with { Radius = 1.4f, Size = (0.3f, 0.55f), Gravity = -12 });

    /// <summary>
    /// A steady stream from a single point, since the radius is 0, so the sparks stay at the fuse's
    /// tip.
    /// </summary>
    private static readonly Node Fuse =
        Endless("Fuse", Sparks(0) with { Rate = 45, Speed = (2, 4), Size = (0.07f, 0.13f), Radius = 0 });

    /// <summary>
    /// Three planks 0.33 wide at steps of 0.35 leave gaps of 0.02. Their tops reach y = 0.03
    /// against the frame's 0.015, so the frame shows as a border.
    /// </summary>
    private static readonly Mesh Hatch = new(m => m
        .At(0, -0.035f, 0).Box(Size, 0.1f, Size, 0xC9955C)
        .Repeat(3, i => m.At(0.35f * (i - 1), -0.02f, 0).Box(0.33f, 0.1f, Size - 0.16f, 0xE0B070, 0.02f)));

    private static readonly Mesh Sticks = new(m => m
        .Around(3, _ => m.At(0, 0, 0.15f).Cylinder(0.14f, 0.7f, Paint.Glossy(Dye.Red, 0.4f), segments: 10))
        .At(0, 0.27f, 0).Cylinder(0.3f, 0.15f, Dye.Charcoal, segments: 12)
        .At(0, 0.68f, 0).Horn(0.035f, 0.32f, 50, Dye.Cream, 5));

    private static readonly Mesh Parcel = new(m => m.At(0, 0.3f, 0).Group(() => m
        .Box(0.52f, 0.48f, 0.52f, Paint.Glossy(Dye.Violet, 0.4f), 0.05f)
        .Around(2, i => m.Turn(y: -90 * i).Box(0.55f, 0.51f, 0.13f, Props.Gold, 0.02f))
        .Mirrored(() => m.At(0.12f, 0.32f, 0).Turn(x: 90).Torus(0.09f, 0.04f, Props.Gold, 10))));

    private static readonly Mesh Star = new(m => m.At(0, 0.35f, 0).Star(0.45f, 0.28f, Paint.Glowing(Props.Gold, 0.4f)));

    private static readonly Mesh Hat = new(m => m.At(0, 0.15f, 0).Turn(z: 12).Group(() => m
        .Dome(0.33f, Paint.Glossy(Dye.Blue))
        .Cylinder(0.46f, 0.05f, Paint.Glossy(Dye.Sky))));

    /// <summary>
    /// White, so that the material's base colour can tint this one mesh for any kind of tile.
    /// </summary>
    private static readonly Mesh Glow = new(m => m
        .At(0, 0.04f, 0).Box(Size, 0.01f, Size, Paint.Glowing(0xFFFFFF).SeeThrough(0.85f), 0.004f)
        .Around(4, _ => m.At(0, 0.35f, Size / 2).Card(Size, 0.62f, Paint.Glowing(0xFFFFFF).SeeThrough(0.7f, 0))));

    /// <summary>
    /// Modelled with a radius of 1, so that BlastReach can use the reach itself as the scale. The
    /// rim lies 0.005 above the faint disc to keep the two from flickering.
    /// </summary>
    private static readonly Mesh BlastRing = new(m => m.At(0, 0.05f, 0).Group(() => m
        .Disc(1, Paint.Glowing(Dye.Red).SeeThrough(0.4f, 0.1f), segments: 40)
        .At(0, 0.005f, 0).Disc(1, Paint.Glowing(Dye.Red), 0.96f, 40)));

    public static void Furnish(TileBonusSettings settings) =>
        (settings.explosionTemplate, settings.buffTemplate) = (Effects.Explosion, Buff);

    public static void AddTo(ArenaBuilder arena)
    {
        // The order is the order round the ellipse. The 45 degree step below suits eight entries:
        // a ninth would land on the first, at 22.5 + 360.
        EnumTileBonus[] kinds = [EnumTileBonus.Dynamite, EnumTileBonus.Random, EnumTileBonus.PositiveBonus, EnumTileBonus.Random,
            EnumTileBonus.Dynamite, EnumTileBonus.DressHelm, EnumTileBonus.Dynamite, EnumTileBonus.Random];
        foreach (var (index, kind) in kinds.Index())
            Tile(arena.Root.AddChild("Bonus tile", Vector3.OnCircle(22.5f + 45 * index) * new Vector3(4, 0, 3.4f)), kind);
    }

    private static void Tile(Node root, EnumTileBonus kind)
    {
        // Random falls to the last case, as would a kind not named here, and shows a violet
        // parcel.
        var (prize, colour) = kind switch
        {
            EnumTileBonus.Dynamite => (Sticks, Red),
            EnumTileBonus.PositiveBonus => (Star, Yellow),
            EnumTileBonus.DressHelm => (Hat, Blue),
            _ => (Parcel, Violet),
        };
        var hatch = root.AddChild("Hatch").Show(Hatch, castsShadow: false).Node;

        // The trigger comes on with the light, so that a fighter who is standing there already is noticed too.
        var marker = hatch.AddChild("Lit");
        marker.Show(Glow, new Material(Shading.Unlit) { BaseColor = Color.Hex(colour) }, castsShadow: false);
        // Inset by 0.15 on each side, so a fighter has to be properly on the tile and not just at
        // its edge. It reaches from y = 0.05 to 0.55.
        marker.Add(new BoxCollider { IsTrigger = true, Center = Vector3.Up * 0.3f, Size = new(Size - 0.3f, 0.5f, Size - 0.3f) });
        var floating = marker.AddChild("Prize", Vector3.Up * 0.4f).Show(prize).Node;
        floating.Add(new Drift { Travel = new(0, 0.1f, 0), Spin = new(0, 120, 0), Period = 1.4f });
        floating.Add<Outline>();
        marker.Active = false;

        root.Add(new Body { IsKinematic = true });
        root.Add(new TileBonusRef { type = kind, tile = hatch, visibleObject = marker, dynamite = Charge(root) });
        root.Add<TileBonusLogic>();
    }

    /// <summary>
    /// The charge hangs from the tile's root and not from the hatch, so moving or hiding the hatch
    /// leaves it alone.
    /// </summary>
    private static Node Charge(Node tile)
    {
        var charge = tile.AddChild("Dynamite");
        var sticks = charge.AddChild("Sticks").Show(Sticks).Node;
        sticks.LocalScale = new(1.3f);
        sticks.Add(new Drift { Swell = new(0.12f), Period = 0.25f });
        // Placed in the sticks' own space, so the sparks follow the fuse as the sticks swell. The
        // scale of 1.3 puts them about 1.25 above the tile.
        Fuse.Spawn(sticks).LocalPosition = new(0.13f, 0.96f, 0);
        // A sibling of the sticks, so that neither their scale nor their throbbing distorts the
        // reach shown.
        charge.AddChild("Reach").Show(BlastRing, new Material(Shading.Unlit), castsShadow: false).Node.Add<BlastReach>();
        charge.Active = false;
        return charge;
    }

    /// <summary>Sizes a ring to the reach that the explosion is tuned to.</summary>
    private sealed class BlastReach : Component
    {
        /// <summary>
        /// Read on waking, so LevelsFeature.Instance and its settings must exist by then. A reach
        /// of 3 gives a ring 3 in radius, and y stays at 1 because the ring is flat.
        /// </summary>
        protected override void OnWake()
        {
            var reach = LevelsFeature.Instance.settings.tileBonusSettings.radiusDetonator;
            Node.LocalScale = new(reach, 1, reach);
        }
    }
}
