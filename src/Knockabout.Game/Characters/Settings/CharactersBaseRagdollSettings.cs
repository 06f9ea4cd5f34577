namespace Knockabout.Game;

/// <summary>Tuning of the plain ragdoll that fans fall into.</summary>
public sealed class CharactersBaseRagdollSettings
{
    /// <summary>Seconds between a fan's death and the switch to its plain ragdoll.</summary>
    public float fansDelayToEnableBaseRagdoll = 0.25f;
}
