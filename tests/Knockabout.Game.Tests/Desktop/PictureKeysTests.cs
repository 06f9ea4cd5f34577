using Knockabout.Desktop;

namespace Knockabout.Game.Tests;

public sealed class PictureKeysTests : IDisposable
{
    private static readonly Look Plain = new();

    private static readonly Dictionary<string, Look> Changes = new()
    {
        ["the paint of a mesh"] = Plain with { Paint = 0xCC3324 },
        ["the shape of a mesh"] = Plain with { Radius = 1.01f },
        ["where the model stands"] = Plain with { At = new Vector3(0, 0.01f, 0) },
        ["a material's colour"] = Plain with { BaseColor = Color.Hex(0xFFFFFE) },
        ["the outline"] = Plain with { Outlined = false },
        ["the picture's size"] = Plain with { Width = 96 },
        ["the view"] = Plain with { Yaw = 201 },
        ["the fog"] = Plain with { FogStart = 21 },
        ["no sky behind it"] = Plain with { FogStart = null },
        ["a lamp beside it"] = Plain with { Lamp = true },
        ["a drawing laid on it"] = Plain with { Decal = new Drawing(8, 8, "<rect width='8' height='8'/>") },
        ["the graphics driver"] = Plain with { Driver = "another renderer" },
    };

    private readonly World _world = new();

    public static TheoryData<string> ChangeNames => [.. Changes.Keys];

    public void Dispose() => _world.Dispose();

    [Fact]
    public void TheSameModelBuiltAgainHasTheSameKey()
    {
        var decal = new Drawing(8, 8, "<circle r='4'/>");
        Assert.Equal(KeyOf(Plain with { Decal = decal }), KeyOf(Plain with { Decal = new Drawing(8, 8, "<circle r='4'/>") }));
        Assert.Equal(KeyOf(Plain with { Lamp = true }), KeyOf(Plain with { Lamp = true }));
    }

    [Theory]
    [MemberData(nameof(ChangeNames))]
    public void WhatChangesThePixelsChangesTheKey(string change) => Assert.NotEqual(KeyOf(Plain), KeyOf(Changes[change]));

    [Fact]
    public void APictureThatNoKeyCanDescribeIsNotKept()
    {
        Assert.Null(KeyOf(Plain with { Decal = new Plate(new PlateStyle(Color.White)) }));
        Assert.Null(KeyOf(Plain with { Line = true }));
    }

    // Gathered as the scene view gathers a picture: the model from a template, seen from the picture's view.
    private static UInt128? KeyOf(Look look)
    {
        var model = new Node("Model") { LocalPosition = look.At };
        var view = model.Show(new Mesh(shape => shape.Ball(look.Radius, look.Paint)));
        if (look.BaseColor is { } color)
            view.OwnMaterial.BaseColor = color;
        if (look.Decal is { } decal)
            view.OwnMaterial.Picture = decal;
        if (look.Lamp)
            model.AddChild("Lamp").Add(new Light { Kind = LightKind.Point });
        if (look.Line)
            model.AddChild("Line").Add(new LineView { Points = [Vector3.Zero, Vector3.UnitY] });

        var picture = new ModelPicture(() => model, look.Width, 64) { Yaw = look.Yaw };
        var list = new DrawList();
        list.Begin(Viewpoint.Orbiting(default, 10, picture.Yaw, picture.Pitch));
        list.Gather(picture.Model(), look.Outlined ? OutlineStyle.Ink : null);
        var air = look.FogStart is { } fog ? new Atmosphere { FogStart = fog } : null;
        return new PictureKeys(() => look.Driver).Of(picture, list, air);
    }

    private sealed record Look
    {
        public int Paint { get; init; } = 0xCC3322;
        public float Radius { get; init; } = 1;
        public Vector3 At { get; init; }
        public Color? BaseColor { get; init; }
        public bool Outlined { get; init; } = true;
        public int Width { get; init; } = 64;
        public float Yaw { get; init; } = 200;
        public float? FogStart { get; init; } = 22;
        public bool Lamp { get; init; }
        public bool Line { get; init; }
        public Picture? Decal { get; init; }
        public string Driver { get; init; } = "llvmpipe";
    }
}
