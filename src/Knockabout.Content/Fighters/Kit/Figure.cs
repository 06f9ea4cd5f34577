namespace Knockabout.Content;

/// <summary>
/// A fighter's look, collected bone by bone. Head and trunk shapes are described around their bone's centre, y up and z
/// forward. Arms and legs are described once, for the right side, with y running down the limb from its joint. The
/// <see cref="Physique"/> then scales every bone's shapes into the fighter's build.
/// </summary>
public sealed class Figure(Paint skin, Physique? physique = null)
{
    private readonly Shapes?[] _bones = new Shapes?[FighterBones.Count];

    public Paint Skin { get; } = skin with { Gloss = MathF.Max(skin.Gloss, 0.2f) };
    public Face Face { get; private set; } = new(Dye.Brown);

    public Physique Physique { get; } = physique ?? Physique.Average;

    /// <summary>What stays on the head under any helm, such as the hairline.</summary>
    public Shapes? ScalpShapes { get; private set; }

    /// <summary>Hair and hats, which make way for a helm.</summary>
    public Shapes? HairShapes { get; private set; }

    /// <summary>Beards and glasses, which make way only for a helm that covers the whole head.</summary>
    public Shapes? TrimShapes { get; private set; }

    public Figure With(Face face)
    {
        Face = face;
        return this;
    }

    public Figure Scalp(Shapes shapes)
    {
        ScalpShapes += shapes;
        return this;
    }

    /// <summary>Gives a hairline in the colour of the brows, and whatever grows or sits on top of it.</summary>
    public Figure Hair(params Shapes[] shapes) => Scalp(Hairdos.Crop(Face.Hair)).Hat(shapes);

    public Figure Hat(params Shapes[] shapes)
    {
        HairShapes += (Shapes?)Delegate.Combine(shapes);
        return this;
    }

    public Figure Trim(params Shapes[] shapes)
    {
        TrimShapes += (Shapes?)Delegate.Combine(shapes);
        return this;
    }

    /// <summary>Adds shapes to a bone of the trunk, or to a right limb and its left twin.</summary>
    public Figure On(Bone bone, Shapes shapes)
    {
        if (bone < Bone.UpperArmLeft)
        {
            _bones[(int)bone] += m => Physique.PlaceTrunk(m, bone).Group(() => shapes(m));
            return this;
        }

        const int BonesPerLimb = 3;
        var plan = FighterBones.Of(bone);
        var origin = bone is Bone.HandRight or Bone.FootRight ? Vector3.Zero : plan.Joint - plan.Centre;
        var roll = bone switch { Bone.FootRight => 0, >= Bone.UpperLegRight => 180, _ => -90 };
        _bones[(int)bone] += m => Physique.PlaceLimb(m.At(origin).Turn(z: roll), bone).Group(() => shapes(m));
        _bones[(int)bone - BonesPerLimb] +=
            m => Physique.PlaceLimb(m.Scale(-1, 1, 1).At(origin).Turn(z: roll), bone).Group(() => shapes(m));
        return this;
    }

    /// <summary>Everything on one bone, in the space of that bone's node.</summary>
    public Mesh MeshOf(Bone bone) =>
        new(m => m.Turn(Quaternion.Inverse(FighterBones.Of(bone).RestRotation)).Group(() => _bones[(int)bone]?.Invoke(m)));
}
