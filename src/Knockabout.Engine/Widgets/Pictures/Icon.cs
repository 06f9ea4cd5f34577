namespace Knockabout.Engine;

/// <summary>A vector picture that keeps its proportions.</summary>
public abstract class Icon(string source) : Picture
{
    /// <summary>Where the picture comes from: icons with the same source look the same.</summary>
    public string Source { get; } = source;

    /// <summary>Width over height.</summary>
    public virtual float Aspect => 1;

    /// <summary>The picture as SVG text; null, with an error logged, when its file is missing.</summary>
    public virtual string? ReadSvg()
    {
        var path = ContentFiles.PathOf(Source);
        if (File.Exists(path))
            return File.ReadAllText(path);
        Log.Error($"[Icon] There is no {Source}");
        return null;
    }
}
