namespace Knockabout.Engine;

/// <summary>
/// Named colours, numbers and switches laid over a mesh's own paint. A material is shared by everything that names it;
/// change one object's look through <see cref="Visual.OwnMaterial"/>. <see cref="MaterialNames"/> lists what is drawn.
/// </summary>
public sealed class Material(Shading shading = Shading.Lit) : Asset
{
    private readonly Dictionary<string, Color> _colors = [];
    private readonly Dictionary<string, float> _numbers = [];
    private readonly HashSet<string> _switches = [];
    private MaterialLook? _look;

    /// <summary>What a view has until it is given another. Never change it.</summary>
    public static Material Default { get; } = new();

    public Shading Shading { get; set; } = shading;

    /// <summary>Multiplies the paint. It is stretched over each shape, so it suits cards, patches and surfaces.</summary>
    public Picture? Picture { get; set; }

    public Vector2 PictureOffset { get; set; }

    /// <summary>"_BaseColor": multiplies the paint, alpha included.</summary>
    public Color BaseColor
    {
        get => ColorOf(MaterialNames.BaseColor);
        set => Set(MaterialNames.BaseColor, value);
    }

    public float Alpha
    {
        get => BaseColor.A;
        set => BaseColor = BaseColor.WithAlpha(value);
    }

    /// <summary>The values as the renderer wants them.</summary>
    public MaterialLook Look => _look ??= new MaterialLook(this);

    /// <summary>The visual this is the private copy of, if any.</summary>
    internal Visual? Owner { get; set; }

    /// <summary>An unset colour is black, except the base colour, which is white.</summary>
    public Color ColorOf(string name) =>
        _colors.GetValueOrDefault(name, name == MaterialNames.BaseColor ? Color.White : Color.Black);

    public float NumberOf(string name, float unset = 0) => _numbers.GetValueOrDefault(name, unset);

    public bool IsOn(string name) => _switches.Contains(name);

    /// <summary>Whether a name has been set here or is one that every material understands.</summary>
    public bool Has(string name) => _colors.ContainsKey(name) || _numbers.ContainsKey(name) || MaterialNames.IsCommon(name);

    public Material Set(string name, Color color)
    {
        _colors[name] = color;
        return Changed();
    }

    public Material Set(string name, float number)
    {
        _numbers[name] = number;
        return Changed();
    }

    public Material Switch(string name, bool on = true)
    {
        _ = on ? _switches.Add(name) : _switches.Remove(name);
        return Changed();
    }

    public Material Copy()
    {
        var copy = new Material(Shading) { Picture = Picture, PictureOffset = PictureOffset };
        foreach (var (name, color) in _colors)
            copy._colors[name] = color;

        foreach (var (name, number) in _numbers)
            copy._numbers[name] = number;

        copy._switches.UnionWith(_switches);
        return copy;
    }

    private Material Changed()
    {
        _look = null;
        return this;
    }
}
