/*
 * Covers components that work by themselves once they are in the scene: looping effects, an object
 * that survives a change of scene, and tap catchers. The tests advance time by counting frames, 30
 * of them making about half a second, so the frame counts and the durations given to the
 * components depend on each other.
 */
namespace Knockabout.Game.Tests;

public sealed class SceneComponentTests : CanvasScene
{
    [Fact]
    public void LoopingEffectsStartAfreshWhenSwitchedOnAgain()
    {
        var image = Canvas.AddPlate("Prize", Theme.Gold, 100, 100)
            .With(new ImageAlphaShining { minAlpha = 0.2f, duration = 0.5f, initialDelay = 0.5f })
            .With(new Shaker { punch = Vector3.One, duration = 1, vibrato = 1, initialDelay = 0.5f });
        for (var round = 0; round < 2; round++)
        {
            image.Node.Active = true;
            // 25 frames end before the delay of 0.5 is over, so nothing has moved yet. In the
            // second round this also shows that the old values were restored and the delay began
            // again.
            Frames(25);
            Assert.Equal((1, Vector3.One), (image.Alpha, image.Node.LocalScale));
            Frames(30);
            Assert.True(image.Alpha < 0.5f && image.Node.LocalScale.X > 1.3f);
            image.Node.Active = false;
        }
    }

    [Fact]
    public void AScaleLoopGoesThereAndBackAndStopsWhereItIs()
    {
        var loop = World.Current.Scenes.Root.AddChild("Prize").Add(new LoopScaler { time = 0.5f, scaleForce = 2 });
        // Each leg of the loop takes 0.5, or 30 frames, so the samples fall on the turning points.
        foreach (float scale in new[] { 2, 1, 2 })
        {
            Frames(30);
            Assert.Equal(scale, loop.Node.LocalScale.X, tolerance: 0.15f);
        }
        loop.Node.Active = false;
        Frames(30);
        // Had the loop gone on, these 30 frames would have brought the scale back to 1.
        Assert.Equal(2, loop.Node.LocalScale.X, tolerance: 0.15f);
    }

    [Fact]
    public void OnlyAMarkedObjectOutlivesItsScene()
    {
        var scenes = World.Current.Scenes;
        List<Node> nodes = [];
        // Both nodes are collected as the scene is built, because one of them can no longer be
        // looked up after the second scene opens.
        scenes.Define("first", root => nodes.AddRange(root.AddChild("Kept").Add<DontDestroy>().Node, root.AddChild("Lost")));
        scenes.Define("second", _ => { });
        scenes.Open("first");
        scenes.Open("second");
        Frames();
        Assert.Equal([true, false], nodes.Select(node => node.Exists()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATapCatcherClicksOnlyWhenReleasedWhereItWasPressed(bool onWidget)
    {
        TapCatcher catcher = onWidget ? Canvas.AddPart("Catcher", new SpriteTapCatcher()).Sized(200, 200) : BallBeforeACamera();
        List<string> heard = [];
        catcher.OnEnter.Add(() => heard.Add("enter"));
        catcher.OnDown.Add(() => heard.Add("down"));
        catcher.OnUp.Add(() => heard.Add("up"));
        catcher.OnClick.Add(() => heard.Add("click"));
        catcher.OnExit.Add(() => heard.Add("exit"));
        Frames(3);

        Drag(Screen.Size / 2, Vector2.Zero);
        Drag(Screen.Size / 2, new(500, 0));

        // The first drag has no length and makes a click. The second leaves before release, so
        // "exit" precedes "up" and no click follows. "enter" comes once because the pointer stays
        // on the catcher between the two presses.
        Assert.Equal(["enter", "down", "up", "click", "down", "exit", "up"], heard);
    }

    /// <summary>
    /// The camera stands 10 back along z from the ball at the origin, which puts the ball under the
    /// centre of the screen, where the test presses. The collider gives the pointer something to
    /// hit.
    /// </summary>
    private static ObjectTapCatcher BallBeforeACamera()
    {
        World.Current.Scenes.Root.AddChild("Camera", new(0, 0, -10)).Add<Camera>();
        return World.Current.Scenes.Root.AddChild("Ball").Add<SphereCollider>().Node.Add<ObjectTapCatcher>();
    }
}
