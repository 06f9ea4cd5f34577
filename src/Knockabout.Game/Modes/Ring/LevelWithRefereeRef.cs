namespace Knockabout.Game;

/// <summary>Gives an arena a referee, who opens the fight from a post and then walks straight to a place aside.</summary>
public sealed class LevelWithRefereeRef : Component
{
    public Node spawnPoint = null!;
    public CharacterRefs refereeTemplate = null!;
    public Node pointForReferee = null!;
    public AnimationGraph animationController = null!;

    /// <summary>The controller must have a state of the same name.</summary>
    public Clip battleStartClip = null!;
    public float secondsBeforeShowStartBattle;
}
