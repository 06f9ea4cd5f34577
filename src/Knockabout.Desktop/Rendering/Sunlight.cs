namespace Knockabout.Desktop;

/// <summary>The sun of one frame. A shadow strength of 0 means that no shadow map is drawn.</summary>
internal readonly record struct Sunlight(Vector3 Direction, Vector3 Color, float ShadowStrength, LayerMask LitLayers)
{
    private static readonly Light Plain = new();

    public static Sunlight Of(DrawList list, in Shot shot)
    {
        var angles = Vector3.DegreesToRadians(Light.DaylightAngles + Vector3.UnitY * shot.DaylightYaw);
        var (sun, toWorld) = (Plain, Matrix4x4.CreateFromYawPitchRoll(angles.Y, angles.X, angles.Z));
        foreach (var candidate in list.Lights)
        {
            if (candidate.Light.Kind == LightKind.Sun && (sun == Plain || candidate.Light == shot.Atmosphere.Sun))
                (sun, toWorld) = candidate;
        }

        var shadowStrength = sun.CastsShadows ? sun.ShadowStrength : 0;
        return new Sunlight(toWorld.Z.AsVector3().Normalized, Energy(sun), shadowStrength, sun.LitLayers);
    }

    /// <summary>Light is added up in squared colours, which is close to how real light adds.</summary>
    public static Vector3 Energy(Light light)
    {
        var color = light.Color.ToVector().AsVector3();
        return color * color * light.Intensity;
    }
}
