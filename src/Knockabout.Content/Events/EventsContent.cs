/*
 * Mounts the seasonal events feature under a root node and fills in what it works with: weather
 * emitters, lobby ribbons, the event arena's button and the settings. MountEvents drives it all,
 * with LoadSettings run before the mount and the other helpers after it, since their results are
 * stored on the mounted feature. The weather, the ribbons and the button's panel start switched
 * off, and nothing here switches them on.
 */
namespace Knockabout.Content;

/// <summary>Puts the seasonal events into the game scene.</summary>
public static class EventsContent
{
    private static readonly Vector3 WeatherHeight = new(0, 3, 2);

    public static void MountEvents(this Node root)
    {
        var events = root.Mount(new EventsFeature { settings = LoadSettings() }, new EventsInstaller());
        events.Node.Add<LevelsAmbientAndColorEventLogic>();
        events.Node.Add<LevelEventObjectsSpawnLogic>();
        events.snowFallFX = AddWeather(events, Effects.Snowfall, rate: 110);
        events.effectValentineDay = AddWeather(events, Effects.Hearts, rate: 12).Node;

        // The level selection must already be mounted under root. It is found even while inactive,
        // but if there is none this line throws.
        var arenaList = root.FindBelow<LevelSelectionViewRefs>(includeInactive: true)!.View.Node.Parent!;
        var sky = arenaList.AddPanel("Season", PanelMotion.FromTop).Off();
        events.lobbyLogos = [.. Season.All.Select(season => Logo(sky, season))];
        var overlay = root.AddOverlay("Event Arena", ViewKit.BehindShades);
        events.eventLevelView = ArenaButton(overlay.AddPanel("Panel", PanelMotion.FromRight).Off());
        LabelArenaCards(SettingsStore.Load<LevelsSettings>());
    }

    private static EventsSettings LoadSettings()
    {
        var settings = SettingsStore.Load<EventsSettings>();
        settings.halloweenSkyboxMaterial = new Sky(Color.Hex(0x24104F), Color.Hex(0xF07A3A)) { Stars = 0.8f };
        settings.xmasFireWorks = Effects.Fireworks;
        settings.xmaxLevels = Season.Xmas.Arenas;

        // Every event brings its arena along.
        var season = Array.Find(Season.All, each => each.Type == settings.activeEvent);
        // With no season for the active event this falls back to the first arena, so Arenas.All
        // must not be empty.
        settings.eventLevel = season?.Arenas.FirstOrDefault() ?? Arenas.All[0];
        // A season can only switch this on; without one the loaded value stands.
        settings.eventLevelActive |= season != null;
        return settings;
    }

    /// <summary>
    /// Returns nothing: the labels are written into the loaded settings object, so they reach only
    /// code that holds that same object.
    /// </summary>
    private static void LabelArenaCards(LevelsSettings settings)
    {
        settings.footballLabelLevels = Season.Football.Arenas;
        settings.footballLevelLabelSprite = new Emoji("soccer-ball");
        settings.summerGamesLabelLevels = Season.Summer.Arenas;
        settings.summerGamesLevelLabelSprite = new Emoji("sports-medal");
    }

    // Gathered over the little that the lobby's camera sees, and kept away from its lens.
    private static ParticleEmitter AddWeather(EventsFeature events, Node effect, int rate)
    {
        // The with below makes a copy, so the shared template keeps its own values. Snowfall at
        // rate 110 gets a Burst of 330, and its sizes of 0.04 to 0.08 become 0.024 to 0.048.
        var style = effect.Require<ParticleEmitter>().Styles[0];
        var size = (style.Size.Min * 0.6f, style.Size.Max * 0.6f);
        style = style with { Rate = rate, Burst = rate * 3, Area = new(13, 7, 9), Size = size };
        var node = events.Node.AddChild(effect.Name, WeatherHeight);
        // Switched off before the emitter is added, so that it doesn't start streaming at once.
        node.Active = false;
        return node.Add(new ParticleEmitter { Styles = [style], Duration = float.PositiveInfinity });
    }

    private static EventLobbyLogo Logo(Panel panel, Season season)
    {
        // Every season's ribbon takes this same place, so no more than one should be on at a time.
        var ribbon = panel.AddPlate($"{season.Type} Logo", season.Ribbon with { Radius = 20 }, 300, 48)
            .At(Anchor.Top, 0, -106).Off();
        ribbon.AddFace().AddTerm(season.Term, 28).Stretch(new Insets(36, 2));
        ribbon.AddIcon(new Emoji(season.LeftIcon), 54).At(Anchor.Left, 0, 4).Tilted(10)
            .With(new Idle { Bob = new(0, 3), Period = 1.7f });
        ribbon.AddIcon(new Emoji(season.RightIcon), 54).At(Anchor.Right, 0, 4).Tilted(-10)
            .With(new Idle { Bob = new(0, -3), Period = 1.7f });
        return new EventLobbyLogo { eventType = season.Type, lobbyLogo = ribbon.Node };
    }

    private static EventLevelBtnViewRefs ArenaButton(Panel panel)
    {
        // One object in two roles: it animates the button and is also listed in animators, through
        // which the view can reach it.
        var pulse = new Idle { Pulse = 0.04f };
        var button = panel.AddButton("Event Arena", Theme.Red with { Radius = 18 }, 116, 112).Dock(Anchor.TopRight, 14, 344)
            .With(pulse);
        var picture = button.AddThumbnail("Picture").Stretch(7, 27, 7, 16);
        button.AddTerm("event_arena", 19).Band(Anchor.Top, 24, y: 3, margin: 10);
        return panel.Node.Add(new EventLevelBtnViewRefs
        {
            View = panel,
            playBtn = button,
            eventLevelPreview = picture,
            animators = [pulse],
            freePlayStateObject = DailyArenaCard.AddPlayTag(button, "Free", "offer_free", "play", Theme.Gold)
                .At(Anchor.Bottom, 0, 8).Node,
            adPlayStateObject = DailyArenaCard.AddPlayTag(button, "Video", "lobby_play", "circle-play", Theme.Green)
                .At(Anchor.Bottom, 0, 8).Node,
        });
    }
}
