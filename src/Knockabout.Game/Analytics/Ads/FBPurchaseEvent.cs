namespace Knockabout.Game;

/// <summary>The revenue of one impression that has not been reported as a purchase yet.</summary>
public sealed class FBPurchaseEvent
{
    public double revenue;
}
