/*
 * Lays out numbered rewards in a circle and turns them by a chosen angle. CreateRewards builds the
 * icons and records in angledRewards the turn that each one needs. A caller puts such a turn in
 * targetAngle and calls StartSpin; OnUpdate then adds up the degrees turned until the full
 * rotations and the target are covered, and a short tween ends the spin.
 */
namespace Knockabout.Game;

/// <summary>A wheel of numbered rewards that spins, slows down and settles on an angle.</summary>
public sealed class SpinWheelRefs : Component
{
    private const float RestAngle = 90;
    private const float SettleSeconds = 0.5f;

    public int rewardCount;
    public Image rewardView = null!;
    public Widget wheel = null!;
    public List<Image> createdRewards = [];
    public Vector2 center;

    /// <summary>How far out the rewards sit, as a share of <see cref="radius"/>.</summary>
    public float radiusOffset;
    public int wheelDirection = -1;
    public float targetAngle;
    public float currentAngle;
    public bool rotating;
    public int fullRotationCount;
    public float fullRotationAngle;
    public float currentRotationSpeed;
    public float rotationSpeed;

    /// <summary>The speed that is left at the end of a spin.</summary>
    public float stoppingRotation;
    public List<AngledReward> angledRewards = [];
    public float radius;

    public void CreateRewards()
    {
        Node.LocalRotation = Quaternion.Identity;
        // Half the diagonal, not half the width: a wheel of 300 by 400 gives 250, which
        // radiusOffset then scales.
        radius = wheel.Bounds.Size.Length() / 2;
        createdRewards.ForEach(reward => reward.Node.Destroy());
        createdRewards.Clear();
        angledRewards.Clear();
        for (var i = 0; i < rewardCount; i++)
            CreateReward(i);

        wheel.Node.LocalRotation = Turned(RestAngle);
    }

    public void StartSpin()
    {
        // A settling tween left from the last spin would otherwise pull against the new rotation.
        Node.KillTweens();
        Node.LocalRotation = Turned(RestAngle);
        currentAngle = 0;
        fullRotationAngle = fullRotationCount * 360;
        currentRotationSpeed = rotationSpeed;
        rotating = true;
    }

    protected override void OnUpdate()
    {
        if (!rotating)
            return;

        // With 3 full rotations and a target of 90 the total is 1170 degrees.
        var total = fullRotationAngle + targetAngle;
        if (currentAngle >= total)
        {
            rotating = false;
            // The last step may overshoot by part of a frame's turn, so the tween lands on the
            // exact angle. Full rotations drop out, being multiples of 360.
            Node.TweenLocalRotation(Turned(targetAngle + RestAngle), SettleSeconds);
            return;
        }

        // Slows by the share of the angle covered, not by time. stoppingRotation has to be above
        // zero, or the wheel would creep towards the total without reaching it. A total of zero
        // has already returned above, so the division is sound.
        currentRotationSpeed = float.Lerp(rotationSpeed, stoppingRotation, Maths.Clamp01(currentAngle / total));
        var step = currentRotationSpeed * Clock.Delta;
        Node.LocalRotation *= Turned(step);
        currentAngle += step;
    }

    private static Quaternion Turned(float degrees) => Quaternion.Euler(0, 0, degrees);

    private void CreateReward(int index)
    {
        // For 8 rewards and direction -1, index 2 sits at -90 degrees and its recorded turn is 90,
        // which cancels its own angle and leaves it at RestAngle.
        var angle = 360f * index / rewardCount * wheelDirection;
        var outward = new Vector2(float.CosPi(angle / 180), float.SinPi(angle / 180));
        var reward = rewardView.Spawn(Node);
        reward.Widget.Offset = center + outward * (radius * radiusOffset);
        reward.Node.FindBelow<Label>()?.Text = $"{index + 1}";
        reward.Node.LocalRotation = Turned(angle - RestAngle);
        createdRewards.Add(reward);
        angledRewards.Add(new AngledReward(reward.Node, -angle));
    }
}
