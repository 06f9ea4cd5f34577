namespace Knockabout.Game;

/// <summary>A rolling ball and the fighter hidden in it.</summary>
internal sealed class BallInfo(BilliardsBallRef ball, CharacterRefs character)
{
    public readonly BilliardsBallRef ball = ball;
    public readonly CharacterRefs character = character;

    /// <summary>It has had its boost, and turns back into its fighter once it slows down.</summary>
    public bool isActive;
}
