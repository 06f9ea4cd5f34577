namespace Knockabout.Game;

/// <summary>Tells crash reporting where in the game the player is.</summary>
public sealed class CrashlyticsCustomKeysLogic(
    ICrashReporter crashes, ConfigFeature config, LevelsFeature levels, LobbyUIFeature lobby)
    : IStart, IDisposable
{
    public void Start()
    {
        levels.OnStateSet.Add(OnStateSet);
        lobby.OnChangeVisibleOtherView.Add(OnViewChanged);
    }

    public void Dispose()
    {
        levels.OnStateSet.Remove(OnStateSet);
        lobby.OnChangeVisibleOtherView.Remove(OnViewChanged);
    }

    private void OnStateSet() => SetKey("level_state", levels.state.ToString());

    private void OnViewChanged(EnumView view, bool visible)
    {
        if (visible && view is EnumView.CharactersShop or EnumView.ClothesShop)
            SetKey("shop_state", view == EnumView.CharactersShop ? "Characters" : "Clothes");
    }

    private void SetKey(string key, string value)
    {
        if (config.firebaseInited)
            crashes.SetKey(key, value);
    }
}
