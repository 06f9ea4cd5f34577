namespace Knockabout.Playtest;

/// <summary>A round through the lobby that knows no window by name, so that new ones are visited too.</summary>
public static class LobbyWalk
{
    // These start a fight or a video, or take the keyboard.
    private static readonly string[] NotWindows = ["/Play ", "Arena", "Boost", "/Name", "Share"];

    extension(Playthrough game)
    {
        /// <param name="random">Given, it also presses a few things inside each window.</param>
        public void OpenEveryWindow(Random? random = null)
        {
            foreach (var button in game.Clickable.Where(path => !NotWindows.Any(path.Contains)))
            {
                if (!game.CanClick(button))
                    continue;

                game.Click(button);
                game.Wait(0.5f);
                for (var presses = 0; random is not null && presses < 2; presses++)
                    game.PressSomething(random);
                game.ReachLobby();
            }
        }

        private void PressSomething(Random random)
        {
            if (game.Clickable.FindAll(path => !NotWindows.Any(path.Contains) && game.CanClick(path)) is [_, ..] buttons)
                game.Click(buttons[random.Next(buttons.Count)]);
            game.Wait(0.3f);
        }
    }
}
