namespace Knockabout.Game;

/// <summary>Keeps a hanging rope alive by nudging one of its bones now and then.</summary>
public sealed class RopeSwaying : Component
{
    public float force = 1;
    public Body[] rbBones = [];

    /// <summary>The most that a nudge pushes along any axis, before <see cref="force"/>.</summary>
    public float oscillationAmplitude = 40;

    protected override void OnStart() => StartRoutine(Swaying());

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator<Wait> Swaying()
    {
        while (rbBones.Length > 0)
        {
            yield return Wait.Seconds(Rng.Range(0.2f, 3f));
            var push = new Vector3(Swing(), Swing(), Swing());
            GetBone().AddForce(push * force);
        }
    }

    private float Swing() => Rng.Range(-oscillationAmplitude, oscillationAmplitude);

    private Body GetBone() => Rng.Pick(rbBones);
}
