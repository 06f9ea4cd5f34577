/*
 * Drives the fuse and the blink from state held on the ball. Fit measures the fuse at launch,
 * Light arms the ball on landing, and from then on MoveSpark and Blink are called once a frame.
 * The burn time passed to Fit and Blink must be above 0, as both divide by it.
 */
namespace Knockabout.Game;

/// <summary>How a cannonball shows the time it has left: a spark that eats the fuse, and a red blink that speeds up.</summary>
internal static class CannonballFuse
{
    private const float SparkPace = 0.85f;
    private const float BlinkRange = 0.3f;
    private const float SteadyRedTime = 0.5f;

    public static void Fit(CannonballRefs ball, float burnTime)
    {
        var points = ball.path.Points;
        ball.curveDistance = points.Zip(points.Skip(1), Vector3.Distance).Sum();
        // A fuse 3 long that burns for 6 seconds gives 3 / 6 * 0.85 = 0.425 a second.
        ball.sparkleMoveSpeed = ball.curveDistance / burnTime * SparkPace;
        ball.sparkleVFX.Position = ball.NextFuseNode;
    }

    public static void Light(CannonballRefs ball, float burnTime)
    {
        (ball.readyToExplode, ball.timerToExplode) = (true, burnTime);
        ball.meshRenderer.OwnMaterial.Switch(MaterialNames.ColorReplace)
            .Set(MaterialNames.ColorRange, BlinkRange)
            .Set(MaterialNames.ToColor, ball.baseColor);
    }

    public static void MoveSpark(CannonballRefs ball, float nodeReach)
    {
        var spark = ball.sparkleVFX;
        if (!spark.Active)
            return;

        ball.distanceToNextNode = Vector3.DistanceSquared(spark.Position, ball.NextFuseNode);
        // Both sides are squared, so a reach of 0.01 means 0.1 units. At the last point the spark
        // goes out instead of raising the index past the end.
        if (ball.distanceToNextNode <= nodeReach)
        {
            spark.Active = ball.pathNodeIndex < ball.path.Points.Length - 1;
            if (!spark.Active)
                return;

            ball.pathNodeIndex++;
        }

        spark.Position += (ball.NextFuseNode - spark.Position).Normalized * ball.sparkleMoveSpeed * Clock.Delta;
    }

    public static void Blink(CannonballRefs ball, float burnTime)
    {
        ball.fuseRenderer.OwnMaterial.Set(CannonballRefs.FuseLevel, Maths.Clamp01(ball.timerToExplode / burnTime));
        if (!Countdown.IsOver(ref ball.delayToRedLight))
            return;

        // Keeps its direction until the clamped timer reaches exactly 1 or 0, then turns round.
        ball.redLightUp = ball.redLightUp ? ball.colorChangingTimer < 1 : ball.colorChangingTimer <= 0;
        // Scaling by lifeTime speeds up the blink: around 2 seconds after landing, a swing takes
        // about half a second.
        var step = Clock.Delta * ball.lifeTime;
        ball.colorChangingTimer = Maths.Clamp01(ball.colorChangingTimer + (ball.redLightUp ? step : -step));
        var red = ball.timerToExplode < SteadyRedTime ? 1 : ball.colorChangingTimer;
        ball.meshRenderer.OwnMaterial.Set(MaterialNames.ToColor, new Color(red, 0, 0));
    }
}
