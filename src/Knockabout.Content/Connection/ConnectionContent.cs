/*
 * Mounts the connection watch and the offline-play limit, then registers three top-most views by
 * handing over the methods that fill them. Each of those methods calls AddNotice for the common
 * popup, text and grey signal icon, lays its own marks on the icon, and gives the collected refs
 * to the view's logic. Signal generates the icon's drawings from a number of arcs.
 */
namespace Knockabout.Content;

/// <summary>The connection watch, the record of offline play, and their three pop-ups.</summary>
public static class ConnectionContent
{
    private const float SignalSize = 132;

    public static void MountConnection(this Node scene)
    {
        scene.Mount(new InternetConnectionFeature(), new InternetConnectionInstaller());
        scene.Mount(new NoInternetNoGameFeature(SettingsStore.Load<NoInternetNoGameSettings>()), new NoInternetNoGameInstaller());
        scene.AddDynamicView(EnumView.NoInternetConnection, NoConnection, TypeShowView.TopMost);
        scene.AddDynamicView(EnumView.ServiceUnavailable, ServiceUnavailable, TypeShowView.TopMost);
        scene.AddDynamicView(EnumView.NoInternetNoGame, OfflineLimit, TypeShowView.TopMost);
    }

    private static void NoConnection(ViewComponent view)
    {
        var signal = AddNotice(view, "no_connection_title", "no_connection_text", out var popup);
        AddMark(signal, "xmark", Theme.Red);
        var refs = view.Node.Add(new NoInternetConnectionViewRefs { closeBtn = AddOkButton(popup) });
        view.With(new NoInternetConnectionViewLogic { _noInternetConnectionView = refs });
    }

    private static void ServiceUnavailable(ViewComponent view)
    {
        var signal = AddNotice(view, "service_unavailable_title", "service_unavailable_text", out var popup);
        // All four steps are tinted gold and left on, so the signal looks full and the badge alone
        // tells of trouble.
        AddLitSteps(signal).ForEach(step => step.Tinted(Theme.Gold.Top));
        // AddBadge returns a widget inside the badge, so it is the parent that has to be placed.
        signal.AddBadge("Mark", "!", Theme.Red, 52).Node.Parent!.Require<Widget>().At(Anchor.BottomRight, -14, 26);
        var refs = view.Node.Add(new ServiceUnavailableViewRefs { closeBtn = AddOkButton(popup) });
        view.With(new ServiceUnavailableViewLogic { _serviceUnavailableView = refs });
    }

    private static void OfflineLimit(ViewComponent view)
    {
        var signal = AddNotice(view, "no_connection_title", "offline_limit_text", out var popup);
        // Cross, tick and spinner share one corner place, so showing two at once would lay one
        // over another. The steps run from the dot alone to three arcs, which makes the list index
        // the number of arcs.
        var refs = new NoInternetNoGameViewRefs
        {
            filledWifiConnections = AddLitSteps(signal),
            badConnectionImage = AddMark(signal, "xmark", Theme.Red),
            successConnectionImage = AddMark(signal, "check", Theme.Green),
            loadingImage = signal.AddIcon(new Glyph("rotate-right"), 44, "Spinner").At(Anchor.BottomRight, -14, 26),
            checkConnectionBtn = popup.Body.AddTextButton("Check", "check_connection", Theme.Green, 280).Dock(Anchor.Bottom),
            closeBtn = popup.AddClose(),
        };
        view.With(refs).With(new NoInternetNoGameViewLogic { noInternetNoGameView = refs });
    }

    /// <returns>The box of the unlit signal icon above the text.</returns>
    private static Widget AddNotice(ViewComponent view, string title, string text, out Popup popup)
    {
        popup = view.AddPopup(title, 600, 420, Theme.Red);
        var well = popup.Body.AddImage("Well", Theme.Well).Stretch(0, 0, 0, 88);
        well.AddParagraph(text).Band(Anchor.Bottom, 84, y: 12, margin: 20);
        // The lit steps and marks are added as children of this grey icon, and so lie over it.
        return well.AddIcon(Signal(litArcs: 3), SignalSize, "Signal").Tinted(Theme.Grey.Bottom).Dock(Anchor.Top, 0, 8).Widget;
    }

    private static Button AddOkButton(Popup popup) =>
        popup.Body.AddTextButton("Close", "ok", Theme.Blue).OnKey(Key.Escape).Dock(Anchor.Bottom);

    /// <summary>
    /// Each step is a whole picture, not one arc: step 2 has the dot and two arcs.
    /// </summary>
    private static List<Image> AddLitSteps(Widget signal) =>
        [.. Enumerable.Range(0, 4).Select(arcs => signal.AddImage($"Step {arcs}", Signal(arcs)).Tinted(Theme.Green.Top))];

    private static Image AddMark(Widget signal, string glyph, PlateStyle color)
    {
        var disc = signal.AddPlate(glyph, color.Rounded, 52, 52).At(Anchor.BottomRight, -14, 26);
        disc.AddFace().AddIcon(new Glyph(glyph), 26);
        return disc;
    }

    // A white dot with up to three arcs over it, to be tinted.
    private static Drawing Signal(int litArcs)
    {
        // Radii are 23, 46 and 69. Each arc starts 0.74 r left of the dot and 0.67 r above it, a
        // point about r away since 0.74² + 0.67² ≈ 1, so the arcs centre on the dot. For r = 23 it
        // starts at x = 48.98 and spans 34.04. With litArcs 0 the range is empty and the dot alone
        // remains.
        var arcs = Enumerable.Range(1, litArcs).Select(arc => arc * 23).Select(radius =>
            $"""<path d="M{66 - radius * 0.74f} {104 - radius * 0.67f}a{radius} {radius} 0 0 1 {radius * 1.48f} 0"/>""");
        var shapes = """<path d="M66 104h.1"/>""" + string.Concat(arcs);
        // The dark stroke is 7 wider than the white one over it, which leaves an outline of 3.5 on
        // either side.
        return new Drawing(132, 132, $"""
            <g fill="none" stroke-linecap="round">
            <g stroke="#1d1a45" stroke-width="21">{shapes}</g><g stroke="#fff" stroke-width="14">{shapes}</g></g>
            """);
    }
}
