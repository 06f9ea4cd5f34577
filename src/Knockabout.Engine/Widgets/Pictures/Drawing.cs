namespace Knockabout.Engine;

/// <summary>A picture written in code as SVG shapes, on a sheet of the given size with y down.</summary>
public sealed class Drawing(int width, int height, string shapes)
    : Icon($"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}">{shapes}</svg>""")
{
    public override float Aspect => (float)width / height;

    public override string ReadSvg() => Source;
}
