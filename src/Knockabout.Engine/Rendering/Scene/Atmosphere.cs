namespace Knockabout.Engine;

/// <summary>The air a scene is seen through: sky, fog, the colour of shade, the sun and the focus.</summary>
public sealed class Atmosphere : IShared
{
    public static readonly Color DayShade = Color.Hex(0xADA6D1);

    /// <summary>The atmosphere of the running world.</summary>
    public static Atmosphere Current => World.Current.Local<Atmosphere>();

    public Sky Sky { get; set; } = Sky.Day;

    /// <summary>The colour that a white floor has in shadow.</summary>
    public Color Ambient { get; set; } = DayShade;

    /// <summary>Distant things fade towards an even mix of this and the sky behind them.</summary>
    public Color FogColor { get; set; } = Color.Hex(0x86C8FA);

    public float FogStart { get; set; } = 22;
    public float FogEnd { get; set; } = 95;

    /// <summary>The sun to prefer. While it is off the scene's first sun is used, and without any, plain daylight.</summary>
    public Light? Sun { get; set; }

    /// <summary>What lies well beyond this distance from the camera is blurred; 0 keeps everything sharp.</summary>
    public float FocusDistance { get; set; }
}
