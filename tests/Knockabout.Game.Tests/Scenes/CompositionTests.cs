/*
 * Checks how a scene's container is put together and what happens when part of that work cannot be
 * done. The first test defines a scene by hand, opens it and reads the logged errors, the second
 * injects a single node while a playthrough runs, and the third starts through the debug buttons.
 * The private Failing and Needy types supply the faults: an installer that throws, and a component
 * with a dependency nobody registers.
 */
namespace Knockabout.Game.Tests;

public sealed class CompositionTests
{
    [Fact]
    public void AFailingInstallerIsLoggedAndTheOthersStillRun()
    {
        using var game = new Playthrough();
        World.Current.Scenes.Define("test", root =>
        {
            root.Add<GameLifetimeScope>();
            root.Mount(new Failing());
            root.Mount(new FeatureInstaller<Needy>());
            // The node is switched off before the scene opens, yet the camera must still resolve
            // below, so the installer has to find components on inactive nodes too.
            root.Mount(new Camera(), new FeatureInstaller<Camera>()).Node.Active = false;
        });

        World.Current.Scenes.Open("test");

        // Assert.Collection demands exactly two errors in this order, so an extra complaint about
        // the camera would fail the test as well.
        Assert.Collection(game.Errors,
            line => Assert.Equal("[GameLifetimeScope] Ошибка при выполнении инсталлера Failing: no", line),
            line => Assert.EndsWith("Needy не найден!", line));
        Assert.True(ContainerAccess.TryResolve(out Camera? _));
    }

    [Fact]
    public void AnObjectKeepsWhatCouldBeInjected()
    {
        using var game = new Playthrough();
        var needy = new Node("needy").Add<Needy>();

        ContainerAccess.Resolve(needy);

        Assert.NotNull(needy.settings);
        Assert.False(needy.constructed);
        Assert.False(ContainerAccess.TryResolve(out Failing? _));
    }

    [Theory]
    [InlineData("Game", SceneNames.Game)]
    [InlineData("GameWithoutUI", SceneNames.GameWithoutUI)]
    public void DebugModeLetsTheSceneBeChosen(string button, string scene)
    {
        using var game = new Playthrough("DebugSettings.debugMode=true");

        game.ClickWhenReady(button);
        game.Open();

        Assert.Equal(scene, World.Current.Scenes.ActiveName);
        Assert.Empty(game.Exceptions);
    }

    private sealed class Failing : Installer
    {
        public override void Install(ScopeBuilder builder) => throw new InvalidOperationException("no");
    }

    private sealed class Needy : Component
    {
        [Inject]
        public DebugSettings? settings = null;
        public bool constructed;

        /// <summary>
        /// Failing is not registered, so this method cannot be given both arguments and must be
        /// skipped whole, while the settings field above is still filled.
        /// </summary>
        [Inject]
        public void Construct(DebugSettings registered, Failing unregistered) => constructed = true;
    }
}
