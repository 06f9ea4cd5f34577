/*
 * Sets shadow casting on the arena's lights and the main light whenever a level is set or the
 * settings are refreshed, the latter after the settings window is hidden.
 */
namespace Knockabout.Game;

/// <summary>Gives the lights of every arena the player's choice of shadows.</summary>
public sealed class ShadowsSettingsLogic(SettingsViewFeature settingsView, LevelsFeature levels) : Logic, IStart
{
    public void Start()
    {
        Listen(levels.OnLevelSet, ApplyShadows);
        Listen(settingsView.OnSettingsRefreshed, ApplyShadows);
    }

    private void ApplyShadows()
    {
        if (!levels.currentLevel.Exists())
            return;

        // Inactive lights are included, so one switched on later already follows the choice.
        foreach (var light in levels.currentLevel.Node.FindAllBelow<Light>(includeInactive: true))
            light.CastsShadows = settingsView.ShadowsActive;
        levels.mainLight.CastsShadows = settingsView.ShadowsActive;
    }
}
