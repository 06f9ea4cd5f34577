namespace Knockabout.Engine;

/// <summary>A picture of a template, drawn when first shown: arena cards, portraits and icons.</summary>
/// <param name="model">Gives the template; called only when the picture is drawn.</param>
/// <param name="width">In pixels; about one and a half times the size at which it is shown at 1280 x 720.</param>
public sealed class ModelPicture(Func<Node> model, int width = 256, int height = 256) : Picture
{
    public Func<Node> Model { get; } = model;
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Without a view the whole model is fitted in, seen from <see cref="Yaw"/> and <see cref="Pitch"/>.</summary>
    public Viewpoint? View { get; init; }

    public float Yaw { get; init; } = 200;
    public float Pitch { get; init; } = 12;

    /// <summary>Gives the sky and fog behind the model. Without one the background is transparent.</summary>
    public Func<Atmosphere>? Atmosphere { get; init; }

    /// <summary>Drawn round the meshes that have no outline of their own.</summary>
    public OutlineStyle? Outline { get; init; }

    /// <summary>An icon of one mesh with an ink line round it.</summary>
    public static ModelPicture Of(Mesh mesh, int size = 192, float yaw = 200, float pitch = 12) =>
        new(() => new Node("Icon").Show(mesh).Node, size, size) { Yaw = yaw, Pitch = pitch, Outline = OutlineStyle.Ink };
}
