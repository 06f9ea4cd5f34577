namespace Knockabout.Game.Tests;

/// <summary>A bare floor on which rigs can be put through their paces without any of the game's rules.</summary>
internal sealed class Gym : IDisposable
{
    private readonly World _world = new();
    private readonly List<Sparrer> _sparrers = [];

    public Gym(float timeScale = 1)
    {
        (Clock.Scale, Clock.FixedStep) = (timeScale, 0.02f * timeScale);
        Floor = _world.Scenes.Root.AddChild("Floor").Add(new BoxCollider { Size = new(200, 1, 200), Center = new(0, -0.5f, 0) });
    }

    public Collider Floor { get; }

    public float LargestJointGap { get; private set; }

    public Sparrer Add(Vector3 position = default, float yaw = 0)
    {
        var rig = new FighterRig();
        rig.TakeGuard();
        _sparrers.Add(new Sparrer(rig.Root.Spawn(position, Quaternion.Euler(0, yaw, 0))));
        return _sparrers[^1];
    }

    /// <summary>Plays so many seconds of game time, calling back after each frame.</summary>
    public void Run(float seconds, Action? eachFrame = null)
    {
        for (var frames = MathF.Round(seconds * 60 / Clock.Scale); frames > 0; frames--)
        {
            _world.Frame(1 / 60f);
            foreach (var sparrer in _sparrers)
                LargestJointGap = MathF.Max(LargestJointGap, sparrer.Blender.LargestJointGap);
            eachFrame?.Invoke();
        }

        Assert.Equal(0, _world.ExceptionCount);
    }

    public void Dispose() => _world.Dispose();
}
