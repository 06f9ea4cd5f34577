/*
 * Drives a text field and an on-screen keyboard by simulated pad, mouse and key input, and checks
 * what reaches the field and the player's name. The tests start a game, take both objects from
 * NameField, connect a pad and begin editing by a click or a press on the focused field. A click
 * alone leaves the keyboard closed; it opens when the pad is pressed during editing, or when the
 * pad's press starts the editing. Ending the edit closes the keyboard and keeps the text.
 */
namespace Knockabout.Game.Tests;

public sealed class OnScreenKeyboardTests
{
    [Fact]
    public void APadTypesCapitalsFirstDeletesWithEastAndConfirmsWithStart()
    {
        using var game = Shortcuts.ReturningPlayer();
        var (field, keyboard) = NameField(game);
        game.ConnectPad(PadLayout.Xbox);

        // A press on the name by the mouse edits it with the keyboard; the first touch of the pad brings up its own.
        game.Click("Name");
        Assert.True(field.IsEditing);
        Assert.False(keyboard.IsOpen);
        game.PressPad(PadButton.East);
        Assert.True(keyboard.IsOpen);
        Assert.Equal("Latin", keyboard.Page!.Node.Name);
        Assert.Equal("Q", keyboard.Current!.letter);
        // Removes the name the player came with, one letter a press, so that the exact comparisons
        // below see typed keys alone.
        while (field.Text != "")
            game.PressPad(PadButton.East);

        // South types the current key and the arrows move it: Q, right to W, then up to the 2
        // above it. Only the first letter is a capital, which gives "Qw2".
        game.PressPad(PadButton.South);
        game.PressPad(PadButton.Right);
        game.PressPad(PadButton.South);
        game.PressPad(PadButton.Up);
        Assert.Equal("2", keyboard.Current!.letter);
        game.PressPad(PadButton.South);
        Assert.Equal("Qw2", field.Text);

        // Under the letters is the row of space, delete and done, and under that the digits again.
        for (var row = 0; row < 4; row++)
            game.PressPad(PadButton.Down);
        // The digits are row 0, so four steps down end on row 4, the last, and a fifth wraps round
        // to row 0.
        Assert.Contains(keyboard.Current!, keyboard.Page!.rows[^1]);
        game.PressPad(PadButton.Down);
        Assert.Contains(keyboard.Current!, keyboard.Page!.rows[0]);
        // East deletes from the end whichever key is current, so the 2 goes even though the move
        // wrapped round to the digits.
        game.PressPad(PadButton.East);
        Assert.Equal("Qw", field.Text);

        game.PressPad(PadButton.Start);
        Assert.False(field.IsEditing);
        Assert.False(keyboard.IsOpen);
        Assert.Equal("Qw", game.Characters.playerName);
    }

    // A handheld's screen takes touches: the keys type under a finger too, and a touch beside the board puts it away.
    [Fact]
    public void KeysTypeUnderTheMouseAndAPressBesideTheBoardEndsTheTyping()
    {
        using var game = Shortcuts.ReturningPlayer();
        var (field, keyboard) = NameField(game);
        game.ConnectPad(PadLayout.Generic);
        game.Click("Name");
        // This press opens the keyboard. The name is read after it, as the expected texts below
        // are built on what the field holds then.
        game.PressPad(PadButton.Down);
        var name = field.Text;

        game.Click("Key S");
        game.Click("Space");
        game.Click("Key 7");
        Assert.Equal(name + "s 7", field.Text);
        // A key pressed by the mouse becomes the pad's current key too, so the pad would go on
        // from the 7.
        Assert.Equal("7", keyboard.Current!.letter);
        Assert.True(keyboard.IsOpen);

        // Ending the typing this way keeps the text, as Start does; it does not cancel the edit.
        game.ClickAt(new Vector2(Screen.Size.X / 2, Screen.Size.Y - 100));
        Assert.False(field.IsEditing);
        Assert.False(keyboard.IsOpen);
        Assert.Equal(name + "s 7", game.Characters.playerName);
    }

    // The letters of the language come first, the Latin ones a shoulder away; the keys keep their order on a mirrored screen.
    [Theory]
    [InlineData("he-IL", "Hebrew", "ק", "ר")]
    [InlineData("ar-EG", "Arabic", "ض", "ص")]
    [InlineData("ko-KR", "Latin", "Q", "W")]
    public void TheGamesLanguageHasItsAlphabetFirstInReadingOrderOfTheKeys(string locale, string first, string letter, string next)
    {
        using var game = new Playthrough(new Setup { Locale = locale }.With("StoredData.isTutorialComplete=true")).ReachLobby();
        using var proofreader = new Proofreader();
        var (field, keyboard) = NameField(game);
        game.ConnectPad(PadLayout.PlayStation);
        game.Click("Name");
        game.PressPad(PadButton.South);
        Assert.Equal(first, keyboard.Page!.Node.Name);
        Assert.Empty(proofreader.Read());

        Assert.Equal(letter, keyboard.Current!.letter);
        // Kept before the move, to show that Right goes to a key further right on the screen in
        // the right-to-left languages as well.
        var left = Widget.Of(keyboard.Current.Node).ScreenBounds.Center.X;
        game.PressPad(PadButton.Right);
        Assert.Equal(next, keyboard.Current!.letter);
        Assert.True(Widget.Of(keyboard.Current.Node).ScreenBounds.Center.X > left);
        game.PressPad(PadButton.South);
        // A key shows a capital but may type a small letter, as W does in "Qw2", so case is
        // ignored.
        Assert.EndsWith(next, field.Text, StringComparison.OrdinalIgnoreCase);

        // Hebrew and Arabic go to Latin and back in two presses of the same shoulder. For Korean
        // the first page is Latin itself, so both presses have to leave it there.
        game.PressPad(PadButton.RightShoulder);
        Assert.Equal("Latin", keyboard.Page!.Node.Name);
        game.PressPad(PadButton.RightShoulder);
        Assert.Equal(first, keyboard.Page!.Node.Name);
    }

    [Fact]
    public void ThePadsPressOnTheFocusedNameBringsUpTheKeyboardWithoutTypingAndEastClosesNoWindow()
    {
        using var game = Shortcuts.ReturningPlayer();
        var (field, keyboard) = NameField(game);
        var name = field.Text;
        game.ConnectPad(PadLayout.Nintendo);
        // The pad is used once before the focus is set, so that South below is not its first
        // touch.
        game.PressPad(PadButton.Down);
        game.Wait(1);
        Assert.True(WidgetSystem.Current.Focus(field));

        game.PressPad(PadButton.South);
        Assert.True(keyboard.IsOpen);
        Assert.Equal(name, field.Text);
        game.PressPad(PadButton.East);
        // The slices need a name of at least two letters, one for this press and one for the short
        // hold below.
        Assert.Equal(name[..^1], field.Text);
        Assert.True(field.IsEditing);
        // Held, it deletes on after a moment, until nothing is left.
        game.PressPad(PadButton.East, seconds: 0.3f);
        // A hold of 0.3 seconds still counts as one press; the repeat sets in later, and two
        // seconds of it empty the field.
        Assert.Equal(name[..^2], field.Text);
        game.PressPad(PadButton.East, seconds: 2);
        Assert.Equal("", field.Text);
        Assert.Equal("B", KeyboardPrompt.NameOf(PadButton.South, Input.Pad!.Value));
    }

    [Fact]
    public void AKeyboardTypesAsBeforeAndNoPadKeyboardComesUp()
    {
        using var game = Shortcuts.ReturningPlayer();
        var (field, keyboard) = NameField(game);
        // The pad is connected but not pressed, so a connection alone must not bring up its
        // keyboard.
        game.ConnectPad(PadLayout.Xbox);
        game.Click("Name");
        while (field.Text != "")
            game.Press(Key.Backspace);
        game.Type("Ann Bo");
        game.Press(Key.Enter);

        Assert.Equal("Ann Bo", game.Characters.playerName);
        Assert.False(keyboard.IsOpen);
    }

    /// <summary>
    /// Both objects are fetched before editing starts and stay valid while the keyboard opens and
    /// closes, so the tests can keep reading them.
    /// </summary>
    private static (TextField Field, OnScreenKeyboard Keyboard) NameField(Playthrough game) =>
        (game.Find("Name").Node.Require<TextField>(), game.Get<OnScreenKeyboard>());
}
