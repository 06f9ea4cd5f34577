using System.Runtime.InteropServices;
using Knockabout.Desktop;

namespace Knockabout.Game.Tests;

public sealed class FatalNoticeTests
{
    private const string Message = "The game's file content/\"odd\" end\" is missing.";

    [Theory]
    [InlineData("linux", true, "zenity,kdialog,xmessage", "zenity")]
    [InlineData("linux", true, "kdialog,xmessage", "kdialog")]
    [InlineData("linux", true, "xmessage", "xmessage")]
    [InlineData("linux", true, "", null)]
    [InlineData("linux", false, "zenity", null)]
    [InlineData("osx", false, "", "osascript")]
    [InlineData("windows", true, "zenity", null)]
    public void EachSystemPutsTheMessageUpInItsOwnBox(string system, bool hasDisplay, string installed, string? program)
    {
        var command = FatalNotice.DialogCommand(
            Message, FatalNotice.CannotStart, OSPlatform.Create(system), hasDisplay, installed.Split(',').Contains);

        Assert.Equal(program, command?.FileName);
        // Passed whole as the last argument, so that no quote in it can change what the box's program does.
        if (command is not null)
            Assert.EndsWith(Message, command.ArgumentList[^1]);
    }

    [Fact]
    public void TheBoxThatCannotWrapItsTextIsGivenShortLines()
    {
        var message = string.Join(' ', Enumerable.Repeat("The data folder /home/ann/.config/Knockabout cannot be used.", 4));

        var text = FatalNotice.DialogCommand(
            message, FatalNotice.CannotStart, OSPlatform.Linux, hasDisplay: true, name => name == "xmessage")!.ArgumentList[^1];

        Assert.All(text.Split('\n'), line => Assert.InRange(line.Length, 1, 72));
        Assert.Equal(message, text.Replace('\n', ' '));
    }
}
