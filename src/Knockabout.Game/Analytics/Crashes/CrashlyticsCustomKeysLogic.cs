/*
 * Keeps two crash report keys up to date, the level state and the last shop opened, by listening
 * to the level and lobby signals.
 */
namespace Knockabout.Game;

/// <summary>Tells crash reporting where in the game the player is.</summary>
public sealed class CrashlyticsCustomKeysLogic(
    ICrashReporter crashes, ConfigFeature config, LevelsFeature levels, LobbyUIFeature lobby)
    : Logic, IStart
{
    public void Start()
    {
        Listen(levels.OnStateSet, OnStateSet);
        Listen(lobby.OnChangeVisibleOtherView, OnViewChanged);
    }

    private void OnStateSet() => SetKey("level_state", levels.state.ToString());

    private void OnViewChanged(EnumView view, bool visible)
    {
        // Hiding a shop changes nothing, so the key keeps naming the last one shown.
        if (visible && view is EnumView.CharactersShop or EnumView.ClothesShop)
            SetKey("shop_state", view == EnumView.CharactersShop ? "Characters" : "Clothes");
    }

    private void SetKey(string key, string value)
    {
        // A value that comes before firebaseInited is set is not kept for later.
        if (config.firebaseInited)
            crashes.SetKey(key, value);
    }
}
