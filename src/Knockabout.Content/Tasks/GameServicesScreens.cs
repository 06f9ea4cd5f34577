/*
 * Listens for the platform's requests to show achievements or leaderboards and answers with a list
 * in a pop-up. Both handlers turn their data into rows of text, figure and highlight, and Show
 * builds the window from them. The component's children are the window's only state: they are
 * destroyed on closing and before another window is built, so two never stack.
 */
namespace Knockabout.Content;

/// <summary>Stands in for the platform's achievements and leaderboards screens, as plain lists.</summary>
internal sealed class GameServicesScreens : Component
{
    protected override void OnEnable()
    {
        Listen(Platform.Current.Achievements.AchievementsShown, ShowAchievements);
        Listen(Platform.Current.Achievements.LeaderboardsShown, ShowLeaderboards);
    }

    private void ShowAchievements(IReadOnlyList<AchievementState> achievements) => Show(
        "services_achievements",
        achievements.OrderByDescending(each => each.Percent)
            .Select(each => (each.Title, $"{each.Steps}/{each.TotalSteps}", each.Completed)));

    /// <summary>
    /// Shows a single row with the player's own wins; a score that is not in the dictionary counts
    /// as 0.
    /// </summary>
    private void ShowLeaderboards(IReadOnlyDictionary<string, long> scores) => Show(
        "services_top_winners",
        [(Terms.Translate("services_your_wins"), $"{scores.GetValueOrDefault(nameof(LeaderboardNames.TopWinner))}", true)]);

    private void Show(string titleTerm, IEnumerable<(string Text, string Figure, bool Lit)> rows)
    {
        Node.DestroyChildren();
        var screen = Widget.Of(new Node("Services screen")).Stretch().MirroredWindow();
        // Two rows or more get the tall window, one or none the low one. Counting runs through the
        // rows once before the loop does so again, so the sequence must be repeatable.
        var popup = screen.AddPopup(titleTerm, 720, rows.Count() > 1 ? 580 : 240, Theme.Violet);
        popup.Body.AddTerm("services_local_note", 19).Tinted(Theme.PaleText).Band(Anchor.Bottom, 30);
        var list = popup.Body.AddScrollColumn("List").Stretch(0, 0, 0, 38);
        foreach (var (text, figure, lit) in rows)
        {
            var line = list.Content.AddPlate("Row", Theme.Well, 0, 52)
                .AddRow("Line", padding: new Insets(16, 0)).Mirrored();
            line.AddIcon(new Emoji("trophy"), 36).Tinted(lit ? Color.White : Theme.Ink.WithAlpha(0.6f));
            line.AddLabel("Text", 24, text).Leading().Sized(0, 40).Flex();
            line.AddLabel("Figure", 26, figure).Colored(lit ? Theme.GoldText : (Color.White, Theme.PaleText)).Sized(130, 40);
        }

        popup.AddClose().Clicked.Add(Node.DestroyChildren);
        // The finished window joins the tree first; then its shade and frame are shown by hand.
        Node.AddChild(screen.Node);
        popup.Shade.Show();
        popup.Frame.Show();
    }
}
