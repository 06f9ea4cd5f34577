namespace Knockabout.Game;

/// <summary>Throws about once a second, to prove that crash reports arrive. No shipped scene holds it.</summary>
public sealed class TestCrashLogic : Component
{
    private const int QuietFrames = 60;

    private int _updatesBeforeException;

    protected override void OnUpdate()
    {
        if (_updatesBeforeException-- > 0)
            return;

        _updatesBeforeException = QuietFrames;
        throw new InvalidOperationException("test exception please ignore");
    }
}
