namespace Knockabout.Content;

/// <summary>
/// How a view joins the game scene: one call, any time after <see cref="MountViews"/>. Its priority and pop-up rule stand in
/// ViewLocalConfig.json.
/// </summary>
public static class ViewKit
{
    /// <summary>The sort order just under the views of the usual canvas, for a backdrop that several of them stand on.</summary>
    public const int BehindViews = 29;

    /// <summary>For lobby buttons that are not views, and that every pop-up's shade must dim.</summary>
    public const int BehindShades = BehindViews - 1;

    /// <summary>The registry with its three canvases, the lobby relay and the pop-up scheduling.</summary>
    public static void MountViews(this Node scene)
    {
        var screen = scene.Find(GameScene.Interface)!;
        var views = new ViewFeature
        {
            _canvas064 = AddCanvas(screen, nameof(CanvasType.MatchWidthHeight064), matchHeight: 0.64f, order: 10),
            _canvas080 = AddCanvas(screen, nameof(CanvasType.MatchWidthHeight080), matchHeight: 0.8f, order: 20),
            _canvasExpand = AddCanvas(screen, nameof(CanvasType.Expand), matchHeight: null, order: 30),
            _viewGroups = [new() { views = [EnumView.HeroRace, EnumView.HeroRaceWaiting] }],
        };
        var lobby = new LobbyUIFeature { _lobbyViews = [EnumView.LevelSelection, EnumView.LobbyBottomMenu, EnumView.MoneyHUD] };
        var shower = new PopUpShowerFeature
        {
            _showOneByOne = true,
            _cachePopups = true,
            _delaysShowView = [new(EnumView.NewClothes, 0.3f), new(EnumView.DailyReward, 0.5f), new(EnumView.RateUs, 0.5f)],
            _ignoringViewsForPopupShowing = [EnumView.HeroRace, EnumView.HeroRaceButton, EnumView.NoInternetNoGame],
        };

        scene.Mount(views, new ViewInstaller());
        scene.Mount(lobby, new LobbyUIInstaller());
        scene.Mount(new PopUpCheckerFeature(), new PopUpCheckerInstaller());
        scene.Mount(shower, new PopUpShowerInstaller());
    }

    /// <summary>
    /// A view that lives as long as the scene. Gives its screen-filling root, which stays switched on: put one or more
    /// <see cref="Panel"/>s below it. Logic on the root runs all the time; logic on a panel only while that shows.
    /// </summary>
    public static ViewComponent AddView(this Node scene, EnumView key, CanvasType canvas = CanvasType.Expand) =>
        Registry(scene).CanvasOf(canvas).AddChild(NewRoot(new() { _enumView = key }).Node).Require<ViewComponent>();

    /// <summary>A scene view of one panel, which is off until its first show, so that its logic sleeps till then.</summary>
    public static Panel AddPanelView(this Node scene, EnumView key, PanelMotion motion) =>
        scene.AddView(key).AddPanel("Panel", motion).Off();

    /// <summary>A canvas for what is not a view. The views' canvases have the orders 10 to 30.</summary>
    public static Widget AddOverlay(this Node scene, string name, int order) =>
        Widget.Of(AddCanvas(scene.Find(GameScene.Interface)!, name, matchHeight: null, order)).MirroredWindow();

    /// <summary>A view that is built at its first show. Its root is switched off while it is hidden.</summary>
    public static void AddDynamicView(
        this Node scene,
        EnumView key,
        Action<ViewComponent> build,
        TypeShowView type = TypeShowView.Overlay,
        CanvasType canvas = CanvasType.Expand)
    {
        var settings = Registry(scene)._settings;
        settings.ViewsCanvas[key] = canvas;
        settings.DynamicViews[key] = new(() =>
        {
            var template = new ViewComponent { _enumView = key, _typeShow = type };
            build(NewRoot(template));
            return template;
        });
    }

    private static ViewFeature Registry(Node scene) => scene.FindBelow<ViewFeature>()!;

    private static ViewComponent NewRoot(ViewComponent view) =>
        new Node(view.TypeView.ToString()).Add(view).Stretch().MirroredWindow();

    private static Node AddCanvas(Node screen, string name, float? matchHeight, int order)
    {
        var canvas = screen.AddChild(name).Add(new Canvas { MatchHeight = matchHeight });
        canvas.Order = order;
        return canvas.Node;
    }
}
