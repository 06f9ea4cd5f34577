/*
 * Checks that meshes prepared on other threads need no second build, and that a recipe that throws
 * is reported only when its data is read. The world is there to count the logged exceptions.
 */
namespace Knockabout.Engine.Tests;

public sealed class MeshTests : IDisposable
{
    private readonly World _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public async Task MeshesBuiltAsideAreDrawnAsTheyAreAndAFaultyRecipeIsLoggedWhereItIsDrawn()
    {
        var runs = 0;
        var ball = new Mesh(m =>
        {
            // Recipes may run on several threads at once, so the counter needs an atomic step.
            Interlocked.Increment(ref runs);
            m.Ball(1, 0xFFFFFF, 24);
        });
        var faulty = new Mesh(m => throw new InvalidOperationException("A broken recipe."));

        await Mesh.PrepareAside([ball, faulty], threads: 2);

        Assert.Equal(2, runs);
        Assert.Equal(new Mesh(m => m.Ball(1, 0xFFFFFF, 24)).Data.Vertices, ball.Data.Vertices);
        Assert.True(ball.Coarse.Data.TriangleCount < ball.Data.TriangleCount);
        // Reading the coarse version adds no run, so the two runs during preparation already
        // covered it.
        Assert.Equal(2, runs);
        Assert.Equal(0, _world.ExceptionCount);
        Assert.Equal(0, faulty.Data.TriangleCount);
        Assert.Equal(1, _world.ExceptionCount);
    }
}
