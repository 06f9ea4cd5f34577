/*
 * Sets the Fresnel value to 0 on the visuals of all fighters once they are set, but only in a
 * running level and while the controls tutorial is not completed.
 */
namespace Knockabout.Game;

/// <summary>Takes the rim light off the fighters of the controls tutorial.</summary>
public sealed class DisableFresnelEffectAtTutorialLogic(CharactersFeature characters, LevelsFeature levels) : Logic, IStart
{
    public void Start() => Listen(characters.OnAllCharactersSet, DisableFresnel);

    private void DisableFresnel()
    {
        if (levels.state != EnumLevelState.Running || levels.isControlsTutorialCompleted)
            return;

        foreach (var visual in characters.allCharacters.SelectMany(fighter => fighter.Node.FindAllBelow<Visual>()))
            visual.OwnMaterial.Set(MaterialNames.Fresnel, 0);
    }
}
