namespace Knockabout.Playtest;

/// <summary>
/// Measures the texts on the screen with the real fonts, and names those that a player could not read properly.
/// </summary>
public sealed class Proofreader : IDisposable
{
    private const float SmallestShare = 0.6f;

    /// <summary>
    /// The least height, in the framebuffer's pixels, of a text's full-height letters (see
    /// <see cref="FontLibrary.LetterHeight"/>), held on a screen at least the size the windows are made for, as a
    /// handheld's 1280x800 is; a smaller window draws everything smaller at the player's own choice. The developer's
    /// overlays are for us, and are not held to it.
    /// </summary>
    public const float LeastLetterPixels = 12;

    // A line's box is taller than its letters, so boxes may touch where letters do not. In shares of the font size.
    private const float Slack = 0.14f;

    // Plates are drawn with a soft shadow and swell under the mouse, so neighbours may share a sliver. In a canvas's units,
    // which keeps the judgement the same at every size of window.
    private const float Touching = 2;

    // The share of an icon's square that its picture usually leaves clear at the edges.
    private const float IconMargin = 0.04f;

    private readonly FontLibrary _fonts = new();
    private readonly ITextMeasurer _usualMeasurer = TextLayout.Measurer;

    /// <summary>Until it is disposed all texts are set with the real fonts, as they are once a window is open.</summary>
    public Proofreader() => TextLayout.Measurer = _fonts;

    public void Dispose() => TextLayout.Measurer = _usualMeasurer;

    /// <summary>The characters of a text that no font can draw.</summary>
    public string Undrawable(string text) =>
        string.Concat(text.EnumerateRunes().Where(rune => rune.Value >= ' ' && !_fonts.Has(rune)).Distinct());

    /// <summary>One line for each fault in what would be drawn now.</summary>
    public List<string> Read()
    {
        // The focus ring belongs to no window: it is drawn over the control it marks, and is no cover for it.
        List<WidgetItem> items = [.. WidgetSystem.Current.CollectItems().Where(item => item.Graphic.Node is not null)];
        List<Writing> shown = [.. Enumerable.Range(0, items.Count).Select(index => Shown(items, index)).OfType<Writing>()];
        return
        [
            .. Terms.Missing.Select(term => $"the term '{term}' has no text"),
            // Lettering is judged out of view too, which takes in the far ends of the lists.
            .. items.Select(item => item.Graphic).OfType<Label>().SelectMany(label => Named(label, Lettering(label))),
            .. shown.SelectMany(writing => Named(writing.Label, Placing(writing, shown))),
            .. Heights(shown),
            .. Controls(items),
            .. Icons(items),
        ];
    }

    /// <summary>The shown text whose letters stand lowest on the screen now, in the framebuffer's pixels.</summary>
    public (float Pixels, string Text)? Smallest()
    {
        var items = WidgetSystem.Current.CollectItems();
        return Enumerable.Range(0, items.Count).Select(index => Shown(items, index)).OfType<Writing>()
            .Where(IsForPlayers).Select(writing => (Pixels: HeightOf(writing), Text: Describe(writing.Label)))
            .Where(each => each.Pixels > 0).OrderBy(each => each.Pixels).Cast<(float, string)?>().FirstOrDefault();
    }

    private IEnumerable<string> Heights(List<Writing> shown)
    {
        if (Screen.Size.X * Screen.Scale < Canvas.ReferenceSize.X || Screen.Size.Y * Screen.Scale < Canvas.ReferenceSize.Y)
            yield break;
        foreach (var writing in shown.Where(IsForPlayers))
        {
            if (HeightOf(writing) is > 0 and < LeastLetterPixels and var pixels)
                yield return $"{Describe(writing.Label)}'s letters are {pixels:0.0} px high, under {LeastLetterPixels}";
        }
    }

    // Tags over the fighters grow and shrink with the camera's distance.
    private static bool IsForPlayers(Writing writing) => !writing.IsInWorld
        && writing.Label.Node.FindAbove<FPSDisplay>() is null && writing.Label.Node.FindAbove<DeveloperConsole>() is null;

    /// <summary>
    /// The least height of its letters as drawn: each run's font size, times the scale the widgets above it and the
    /// canvas give it, times the screen's content scale.
    /// </summary>
    private float HeightOf(Writing writing)
    {
        var layout = writing.Label.Layout;
        var pixels = writing.Scale * Screen.Scale * layout.FontSize;
        var least = float.MaxValue;
        foreach (var run in layout.Runs)
        {
            if (_fonts.LetterHeight(run.Text, layout.Request.Font) is > 0 and var height)
                least = MathF.Min(least, height * run.Style.Scale * pixels);
        }
        return least == float.MaxValue ? 0 : least;
    }

    /// <summary>Icons, badges and marks that a window or the HUD pushes past the screen's edge.</summary>
    private static IEnumerable<string> Icons(List<WidgetItem> items)
    {
        var whole = new Rect(Vector2.Zero, Screen.Size);
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            // Sunbursts and glows fade out towards their edges, and may well reach past the screen's. The markers of what
            // the camera does not show glide in from beyond the edge, from the place they point at.
            if (item.Graphic is not Image { Picture: Icon icon } image || icon == Drawings.Rays || icon == Drawings.Glow
                || item.Tint.A < 0.5f || image.Node.FindAbove<ScrollView>() is not null
                || image.Node.FindAbove<WorldCanvas>() is not null
                || image.Node.FindAbove<OutScreenIndicatorViewRefs>() is not null)
                continue;

            var drawn = Drawn(image, icon, item.Transform);
            var hidden = items.Skip(i + 1).Any(later => IsSolid(later) && AreaOf(later).Contains(drawn.Intersection(whole)));
            // A picture keeps a little clear room inside its square, so its box may reach a little further.
            var give = Touching * item.CanvasScale + MathF.Min(drawn.Width, drawn.Height) * IconMargin;
            if (!whole.Grown(give).Contains(drawn) && !hidden)
                yield return $"{WidgetProbe.PathOf(image.Widget)} leaves the screen";
        }
    }

    /// <summary>
    /// Where an icon shows, at rest: it keeps its proportions inside its rectangle, and one that is turned, as a marker's arrow
    /// is, turns about its centre, so what it shows stays inside the circle it turns in.
    /// </summary>
    private static Rect Drawn(Image image, Icon icon, Matrix3x2 transform)
    {
        var bounds = Widget.Of(image.Node).ScreenBounds;
        if (transform is { M12: 0, M21: 0 })
            return Rect.Around(bounds.Center, Fitted(bounds.Size, icon.Aspect));

        var shown = Fitted(image.Widget.Bounds.Size, icon.Aspect);
        var across = MathF.Min(shown.X, shown.Y) * new Vector2(transform.M11, transform.M12).Length();
        return Rect.Around(bounds.Center, new Vector2(across));

        static Vector2 Fitted(Vector2 room, float aspect) =>
            new Vector2(aspect, 1) * MathF.Min(room.X / aspect, room.Y);
    }

    /// <summary>
    /// Buttons and other controls that stick out of the screen, or lie partly under another window or another control, where a
    /// press could miss.
    /// </summary>
    private static IEnumerable<string> Controls(List<WidgetItem> items)
    {
        var screen = new Rect(Vector2.Zero, Screen.Size);
        List<Pressable> shown =
            [.. Enumerable.Range(0, items.Count).Select(index => ShownControl(items, index)).OfType<Pressable>()];
        for (var i = 0; i < shown.Count; i++)
        {
            var (control, area, cover, give) = shown[i];
            var name = WidgetProbe.PathOf(control);
            if (!screen.Grown(give).Contains(area))
                yield return $"{name} leaves the screen";
            if (cover is not null)
                yield return $"{name} is partly under {WidgetProbe.PathOf(cover.Widget)}";
            foreach (var other in shown.Take(i))
            {
                if (area.Grown(-give).Overlaps(other.Area.Grown(-other.Give))
                    && !control.Node.IsUnder(other.Control.Node) && !other.Control.Node.IsUnder(control.Node))
                    yield return $"{name} lies over {WidgetProbe.PathOf(other.Control)}";
            }
        }
    }

    /// <summary>
    /// A control that is drawn on a plate of its own, neither in a list that scrolls nor over the fighters, and not wholly behind
    /// a shade or a window.
    /// </summary>
    private static Pressable? ShownControl(List<WidgetItem> items, int index)
    {
        var item = items[index];
        var node = item.Graphic.Node;
        // The focus ring is drawn by the widgets themselves, on no node of its own.
        if (node is null || item.Graphic is not Image { Picture: not null } || item.Tint.A < 0.5f
            || node.Get<Control>() is not { Enabled: true }
            || node.FindAbove<ScrollView>() is not null || node.FindAbove<WorldCanvas>() is not null)
            return null;

        // At rest, so that a swell under the mouse counts for nothing.
        var area = Widget.Of(node).ScreenBounds;
        List<WidgetItem> over = [.. items.Skip(index + 1).Where(later => IsSolid(later) && !later.Graphic.Node.IsUnder(node))];
        if (over.Exists(later => AreaOf(later).Contains(AreaOf(item))))
            return null;
        var give = Touching * item.CanvasScale;
        var cover = over.Find(later => later.Graphic.Node.Get<Control>() is null
            && AreaOf(later).Grown(-give).Overlaps(area.Grown(-give)));
        return new Pressable(Widget.Of(node), area, cover.Graphic, give);
    }

    /// <summary>Null for anything but a text that is in view, and not behind a shade or a window.</summary>
    private static Writing? Shown(List<WidgetItem> items, int index)
    {
        var item = items[index];
        if (item.Graphic is not Label { Text.Length: > 0 } label || item.Tint.A < 0.5f)
            return null;

        var ink = label.TextBounds.Grown(-label.FittedSize * Slack).Transformed(item.Transform);
        var seen = ink.Intersection(item.Clip);
        List<WidgetItem> solids = [.. items.Skip(index + 1).Where(IsSolid)];
        List<WidgetItem> covers = [.. solids.Where(later => AreaOf(later).Overlaps(seen))];
        // Beyond the edge nothing is seen, and that empty piece lies inside a shade over the screen: it hides the text too.
        var hidden = solids.Exists(cover => AreaOf(cover).Intersection(seen) == seen);
        // A text that a mask hides whole is meant to be unseen; one wholly beyond the screen's edge is lost.
        var masked = !ink.Overlaps(item.Clip) && ink.Overlaps(new Rect(Vector2.Zero, Screen.Size));
        return hidden || masked
            ? null
            : new Writing(label, ink, seen, covers.FirstOrDefault().Graphic, item.Transform.Y.Length());
    }

    private static bool IsSolid(WidgetItem item) =>
        item.Graphic is Image { Picture: Plate plate } && plate.Style.Top.A * item.Tint.A > 0.5f;

    private static Rect AreaOf(WidgetItem item) => item.Bounds.Transformed(item.Transform).Intersection(item.Clip);

    private static string Describe(Label label) => $"{WidgetProbe.PathOf(label.Widget)} \"{label.Text.ReplaceLineEndings(" ")}\"";

    private static IEnumerable<string> Named(Label label, IEnumerable<string> faults) =>
        faults.Select(fault => $"{Describe(label)} {fault}");

    private static IEnumerable<string> Placing(Writing writing, List<Writing> all)
    {
        // Tags over the fighters go wherever the fight takes them.
        if (writing.IsInWorld)
            yield break;

        if (writing.Seen != writing.Ink && writing.Label.Node.FindAbove<ScrollView>() is null)
            yield return "is cut off by a mask or the edge of the screen";
        if (writing.Cover is { } cover)
            yield return $"is partly under {WidgetProbe.PathOf(cover.Widget)}";
        foreach (var other in all.TakeWhile(earlier => earlier != writing))
        {
            // A copy behind the same words is their shadow.
            if (!other.IsInWorld && other.Seen.Overlaps(writing.Seen) && other.Label.Text != writing.Label.Text)
                yield return $"overlaps {Describe(other.Label)}";
        }
    }

    private IEnumerable<string> Lettering(Label label)
    {
        if (label.FittedSize < label.FontSize * SmallestShare)
            yield return $"shrank from {label.FontSize:0} to {label.FittedSize:0}";
        if (label.Layout.Size.X > label.Widget.Width + 1 || label.Layout.Size.Y > label.Widget.Height + 1)
            yield return "spills out of its rectangle";
        if (label.Text.Contains("{0}") || (label.Text.Contains('_') && Terms.TryTranslate(label.Text) is not null))
            yield return "is a raw term";
        if (Undrawable(label.Text) is { Length: > 0 } lacking)
            yield return $"has characters that no font holds: {lacking}";
    }

    /// <param name="Area">Where it is at rest, in screen pixels.</param>
    /// <param name="Cover">A plate of something else that lies over some of it.</param>
    /// <param name="Give">How far, in screen pixels, it may touch the edge or its neighbours.</param>
    private sealed record Pressable(Widget Control, Rect Area, Graphic? Cover, float Give);

    /// <param name="Ink">Where the letters are, in screen pixels.</param>
    /// <param name="Seen">The part of that which no mask cuts away.</param>
    /// <param name="Cover">A plate that lies over some of it.</param>
    /// <param name="Scale">Screen pixels to one of its units, upwards.</param>
    private sealed record Writing(Label Label, Rect Ink, Rect Seen, Graphic? Cover, float Scale)
    {
        public bool IsInWorld => Label.Node.FindAbove<WorldCanvas>() is not null;
    }
}
