/*
 * Builds the in-game debug menu and wires it to the cheats. OnWake hides the view and sets the log
 * switch; in debug mode OnStart then shows the open buttons and makes one button for each command
 * through CreateButton. Opening the menu shows the commands that fit the level state, and closing
 * it restores the clock and the open buttons. The other part of the class holds the soak test,
 * whose character check is hooked up in OnEnable.
 */
using static Knockabout.Game.ECommandAvailiableType;

namespace Knockabout.Game;

/// <summary>A menu of cheats and a frame-rate label. Outside debug mode it only switches the log off.</summary>
public sealed partial class DebugFeature : Component
{
    public DebugSettings settings = null!;
    public bool audioSettings;
    public DebugAudioSettingsView? audioSettingsView;
    public FPSDisplay fpsDisplay = null!;
    public DebugViewRefs debugView = null!;

    [Inject] private readonly CharactersFeature _characters = null!;
    [Inject] private readonly LevelsFeature _levels = null!;
    [Inject] private readonly AdsInitFeature _adsInit = null!;

    public bool DebugMode => settings.debugMode;

    public bool CreoMode => settings.creoMode;

    /// <summary>
    /// Sets both states within one call, with no wait in the lobby between them.
    /// </summary>
    public static void SpeedStateChanging()
    {
        var levels = ContainerAccess.Resolve<LevelsFeature>()!;
        levels.SetState(EnumLevelState.Lobby);
        levels.SetState(EnumLevelState.Running);
    }

    public static void ClickPlusButton() => ContainerAccess.Resolve<ShopFeature>()!.moneyView?.btn.Click();

    /// <summary>
    /// Whole days are divided by the mean year length and rounded to the nearest year: 1000 days
    /// give 2.74, shown as 3.
    /// </summary>
    public static string ToReadableAgeString(TimeSpan span) => $"{span.Days / 365.25:0}";

    public void OpenDebugCommands(bool stopTime)
    {
        RefreshDebugCommandsButtons();
        debugView.debugCommandsParent.Active = debugView.scrollView.Active = true;
        debugView.openAlphaZeroBtn.Node.Active = false;
        // The rest waits for the end of the frame, so openBtn and openWithStopTimeBtn stay active
        // while their own click is handled.
        this.CallAfterFrameEnded(() =>
        {
            if (stopTime)
                Clock.Scale = 0;
            debugView.openBtn.Node.Active = debugView.openWithStopTimeBtn.Node.Active = false;
            debugView.closeBtn.Node.Active = true;
        });
    }

    public void CloseDebugCommands()
    {
        // The scale returns to 1 whether or not opening the menu stopped the clock, so a different
        // scale set earlier is not kept.
        Clock.Scale = 1;
        debugView.debugCommandsParent.Active = debugView.scrollView.Active = false;
        ShowOpenButtons();
    }

    public void RefreshDebugCommandsButtons()
    {
        // A state other than Running counts as Lobby: in LevelComplete the Lobby and Always
        // buttons show, and the Running ones hide.
        var now = _levels.state == EnumLevelState.Running ? Running : Lobby;
        foreach (var button in debugView.debugCommandViewRefs)
            button.Node.Active = button.availiableType == Always || button.availiableType == now;
    }

    /// <summary>
    /// The four overloads all end in a command that takes text; this one ignores it and hides the
    /// input field.
    /// </summary>
    public void CreateDebugCommandButton(Action command, string name, ECommandAvailiableType type) =>
        CreateButton(name, type, withArgument: false, _ => command());

    public void CreateDebugCommandButton(Action<string> command, string name, ECommandAvailiableType type) =>
        CreateButton(name, type, withArgument: true, command);

    public void CreateDebugCommandButton(Action<int> command, string name, ECommandAvailiableType type) =>
        CreateButton(name, type, withArgument: true, text => command(Parse<int>(text, "int")));

    public void CreateDebugCommandButton(Action<float> command, string name, ECommandAvailiableType type) =>
        CreateButton(name, type, withArgument: true, text => command(Parse<float>(text, "float")));

    protected override void OnWake()
    {
        if (audioSettings)
            audioSettingsView?.Init();
        // Hidden in either mode; OnStart shows the view again only in debug mode.
        debugView.closeBtn.Node.Active = debugView.debugCommandsParent.Active = debugView.Node.Active = false;
        Log.Enabled = DebugMode;
    }

    protected override void OnStart()
    {
        // Recording mode hides the frame rate even though debug mode is on.
        fpsDisplay.show = DebugMode && !CreoMode;
        if (DebugMode)
        {
            (debugView.Node.Active, debugView.scrollView.Active) = (true, false);
            // New buttons are not yet filtered by level state; that happens when the menu opens or
            // a level is set.
            CreateAllDebugCommandsButtons();
            ShowOpenButtons();
        }
        // Depends on its own setting alone, so it also works outside debug mode.
        if (settings.showMediationDebugger)
            _adsInit.ShowMediationDebugger();
    }

    protected override void OnEnable()
    {
        // openBtn and openAlphaZeroBtn do the same; ShowOpenButtons decides which of them can be
        // seen.
        Listen(debugView.openBtn.Clicked, () => OpenDebugCommands(stopTime: false));
        Listen(debugView.openAlphaZeroBtn.Clicked, () => OpenDebugCommands(stopTime: false));
        Listen(debugView.openWithStopTimeBtn.Clicked, () => OpenDebugCommands(stopTime: true));
        Listen(debugView.closeBtn.Clicked, CloseDebugCommands);
        // Keeps the choice of commands right when a level is set while the menu is open.
        Listen(_levels.OnLevelSet, RefreshDebugCommandsButtons);
        Listen(_characters.OnAllCharactersSet, CheckCharactersCount);
    }

    protected override void OnDisable()
    {
        // Only the four fixed buttons are cleared. The command buttons keep their listeners, since
        // OnEnable would not add those again.
        Button[] buttons = [debugView.openBtn, debugView.openAlphaZeroBtn, debugView.openWithStopTimeBtn, debugView.closeBtn];
        foreach (var button in buttons)
            button.ClearListeners();
    }

    /// <summary>
    /// Text that cannot be read is logged and yields 0 for int and float, so the command still
    /// runs, with 0. The null provider means the current culture, which decides the decimal sign of
    /// a float.
    /// </summary>
    private static T Parse<T>(string text, string kind) where T : struct, IParsable<T>
    {
        if (!T.TryParse(text, null, out var value))
            Log.Error($"Cannot parse text to {kind} : {text}");
        return value;
    }

    private void CreateAllDebugCommandsButtons()
    {
        CreateDebugCommandButton(FightCheats.ToggleAI, "Enable/Disable AI", Running);
        CreateDebugCommandButton(FightCheats.ChargeSuperAttack, "Charge Player Super Attack", Running);
        // Calling the method only creates the enumerator; StartRoutine is what makes it run.
        CreateDebugCommandButton(() => StartRoutine(FightCheats.TeleportPlayerForward()), "TP player forward", Running);
        CreateDebugCommandButton(() => FightCheats.ChangeLevels(ofPlayer: true, 1), "Increase Player Level by 1", Running);
        CreateDebugCommandButton(() => FightCheats.ChangeLevels(ofPlayer: true, -1), "Decrease Player Level by 1", Running);
        CreateDebugCommandButton(() => FightCheats.ChangeLevels(ofPlayer: false, 1), "Increase Bots Level by 1", Running);
        CreateDebugCommandButton(() => FightCheats.ChangeLevels(ofPlayer: false, -1), "Decrease Bots Level by 1", Running);
        CreateDebugCommandButton(FightCheats.KillAllAI, "Kill all AI", Running);
        CreateDebugCommandButton(FightCheats.KillRandomAI, "Kill Random AI", Running);
        CreateDebugCommandButton(FightCheats.ActivateBoost, "Activate Player x5 Boost", Running);
        CreateDebugCommandButton(() => _characters.aiIgnorePlayer ^= true, "Ignore Player", Running);
        CreateDebugCommandButton(FightCheats.HitPlayerHead, "Hit Player Head", Running);
        CreateDebugCommandButton(FightCheats.ThrowPlayerUp, "Throw Player Up", Running);
        CreateDebugCommandButton(FightCheats.ThrowBotsUp, "Throw Bots Up", Running);
        CreateDebugCommandButton(FightCheats.ThrowPlayerBack, "Throw Player back", Running);
        CreateDebugCommandButton(FightCheats.KillPlayer, "Kill Player", Running);
        CreateDebugCommandButton(FightCheats.DisableAIObjects, "Disable AI Gameobjects", Running);
        CreateDebugCommandButton(LobbyCheats.DeleteAllData, "Delete Game Saved Data", Lobby);
        // AddMoney takes an int, so the overload with an input field is chosen, and the amount is
        // typed in the menu.
        CreateDebugCommandButton(LobbyCheats.AddMoney, "Add money", Lobby);
        // Works by adding 10000 wins, and not through LobbyCheats.UnlockAllLevels.
        CreateDebugCommandButton(() => LobbyCheats.AddWins(10000), "Unlock All Levels", Lobby);
        CreateDebugCommandButton(LobbyCheats.UnlockAllSkins, "Unlock All Skins", Lobby);
        CreateDebugCommandButton(LobbyCheats.UnlockAllClothes, "Unlock All Clothes", Lobby);
        CreateDebugCommandButton(LobbyCheats.ToggleAds, "Enable Disable Ads", Always);
        CreateDebugCommandButton(LobbyCheats.ShowNewClothes, "Show new item unlocked", Lobby);
    }

    /// <summary>
    /// All overloads of CreateDebugCommandButton end here. The type is stored on the button for
    /// RefreshDebugCommandsButtons to compare.
    /// </summary>
    private void CreateButton(string name, ECommandAvailiableType type, bool withArgument, Action<string> command)
    {
        var button = debugView.debugCommandViewTemplate.Spawn(debugView.debugCommandsParent);
        button.Node.Name = button.actionNameText.Text = name;
        button.availiableType = type;
        button.withArgument = button.actionInputField.Node.Active = withArgument;
        button.actionButton.Clicked.Add(() =>
        {
            // The text is read at the click, not when the button is made, and is emptied only
            // after the command returns.
            command(button.actionInputField.Text);
            button.actionInputField.Text = "";
        });
        // A button missing from this list would never be shown or hidden by the refresh.
        debugView.debugCommandViewRefs.Add(button);
    }

    /// <summary>
    /// Recording mode offers only openAlphaZeroBtn, and otherwise the other two show, so there is a
    /// way into the menu in both modes.
    /// </summary>
    private void ShowOpenButtons()
    {
        debugView.openBtn.Node.Active = debugView.openWithStopTimeBtn.Node.Active = !CreoMode;
        debugView.openAlphaZeroBtn.Node.Active = CreoMode;
    }
}
