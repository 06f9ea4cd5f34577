/*
 * Checks the timing of tweens and sequences by moving one shared number and counting completions.
 * MoveTo creates a tween that reads and writes the number, and Run steps the world in frames of
 * 0.02 s.
 */
namespace Knockabout.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly World _world = new();
    private float _value;
    private int _completions;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void ReadsItsStartAfterTheDelayAndLandsExactly()
    {
        MoveTo(0.3f, 1).After(0.5f).Eased(Ease.Linear);
        Run(0.4f);
        // Changed during the delay, at 0.4 s. At 1 s the tween is halfway from 10.3 to 0.3, hence
        // 5.3; a start read at creation would give another value.
        _value = 10.3f;
        Run(0.6f);
        Assert.Equal(5.3f, _value, 0.01f);

        Run(1);
        Assert.Equal((0.3f, 1), (_value, _completions));
    }

    [Fact]
    public void NeverCompletesOnceKilledOrUnlinked()
    {
        var node = _world.Scenes.Root.AddChild("link");
        MoveTo(1, 1).LinkedTo(node);
        var killed = MoveTo(1, 1);
        Run(0.5f);
        killed.Kill();
        node.Destroy();
        Run(1);

        Assert.Equal(0, _completions);
    }

    [Fact]
    public void ZeroLengthCompletesOnALaterUpdate()
    {
        MoveTo(1, 0);
        // Completion waits for a frame, so callbacks attached after creation are not missed.
        Assert.Equal(0, _completions);
        Run(0.02f);
        Assert.Equal((1f, 1), (_value, _completions));
    }

    [Fact]
    public void ALoopingSequencePlaysEveryItemInEveryPass()
    {
        new Sequence().Append(MoveTo(4, 0.2f)).Pause(0.1f).Append(MoveTo(0, 0.2f)).Loop(3);
        Run(0.76f);
        // A pass lasts 0.5 s. At 0.76 s the second pass has finished its first move and is in its
        // pause, so the value is 4 after 2 + 1 completions; three passes make 6.
        Assert.Equal((4f, 3), (_value, _completions));

        Run(2);
        Assert.Equal((0f, 6), (_value, _completions));
    }

    private Tween MoveTo(float end, float seconds) =>
        Tween.To(() => _value, now => _value = now, end, seconds).Then(() => _completions++);

    private void Run(float seconds)
    {
        // Rounded because the division may fall just short of a whole number: 0.76 s must give 38
        // frames.
        for (var frames = Maths.RoundToInt(seconds / 0.02f); frames > 0; frames--)
            _world.Frame(0.02f);
    }
}
