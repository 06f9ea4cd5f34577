/*
 * Checks the game's clock against a small local web server and against pauses and loss of focus.
 * For the web cases, Serve answers one connection per scripted answer on a background task while
 * the test keeps running frames, until an outcome has arrived and the script is used up. The other
 * test uses the local time and moves the date by hand.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Knockabout.Game.Tests;

public sealed class ClockTests : CoreStage
{
    private const string Noon =
        """{"year":2031,"month":5,"day":6,"hour":12,"minute":0,"seconds":0,"milliSeconds":0,"zone":"UTC"}""";

    private static TimeFeature Time => Get<TimeFeature>();

    /// <summary>
    /// Two server errors and then a good answer succeed on the third try, and three errors use up
    /// the tries. Month 13 arrives with status 200 but is no date, and it fails after a single
    /// request.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { "500 Oops", "503 Busy", Noon })]
    [InlineData(false, new[] { "500 Oops", "500 Oops", "500 Oops" })]
    [InlineData(false, new[] { """{"year":2031,"month":13}""" })]
    public void TheWebIsAskedUpToThreeTimesButABadAnswerEndsTheSeries(bool succeeds, string[] answers)
    {
        // Port 0 lets the system pick a free port, which the settings then take from
        // LocalEndpoint.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var requests = Task.Run(() => answers.Select(answer => Serve(server, answer)).ToArray());
        StartProcess("TimeSettings._useLocalTime=false", $"TimeSettings.host=http://{server.LocalEndpoint}");
        List<bool> outcomes = [];
        Time.OnSuccessReceiveServerTime.Add(() => outcomes.Add(true));
        Time.OnErrorRequestServerTime.Add(() => outcomes.Add(false));

        SpinWait.SpinUntil(() =>
        {
            Frames();
            return outcomes.Count > 0 && requests.IsCompleted;
        }, TimeSpan.FromSeconds(30));

        Assert.Equal([succeeds], outcomes);
        Assert.Equal((succeeds, succeeds ? 2031 : 1), (Time.IsInitedTime, Time.CurrentDate.Year));
        // No connection may be waiting, which shows that no request followed the scripted ones.
        Assert.False(server.Pending());
        App.Current.SetFocus(false);
        Assert.False(Time.IsInitedTime);
    }

    [Fact]
    public void TheClockRunsOnThroughTheGamesPauseAndCatchesUpAfterTheBackground()
    {
        Start();
        var seconds = 0;
        Time.OnSecondsPassed.Add(count => seconds += count);
        Time.PauseGame(true, true);
        Seconds(2.5f);
        // Two and a half seconds report two whole ones, even with the game's time scale at 0.
        Assert.Equal((2, 0f, true), (seconds, Clock.Scale, Time.blockedChangeTimeScale));
        Assert.Equal(Clock.UtcNow, Time.CurrentDate, TimeSpan.FromMilliseconds(50));

        App.Current.SetFocus(false);
        // Setting the date back while out of focus plays the part of three hours in the
        // background; the return must bring it up to the present.
        Time.CurrentDate -= TimeSpan.FromHours(3);
        App.Current.SetFocus(true);
        Assert.Equal(Clock.UtcNow, Time.CurrentDate);
    }

    private static string Serve(TcpListener server, string answer)
    {
        using var client = server.AcceptTcpClient();
        using var reader = new StreamReader(client.GetStream());
        var request = reader.ReadLine()!;
        while (!string.IsNullOrEmpty(reader.ReadLine()))
            continue;

        // Any request line but the expected one gets a 404. An answer that starts with a brace is
        // sent as the body of a 200, and anything else is taken as the status with an empty body.
        var (status, body) = request != "GET /api/Time/current/zone?timeZone=UTC HTTP/1.1" ? ("404 Not Found", "")
            : answer.StartsWith('{') ? ("200 OK", answer)
            : (answer, "");
        var head = $"HTTP/1.1 {status}\r\nConnection: close\r\nContent-Length: {body.Length}";
        client.GetStream().Write(Encoding.ASCII.GetBytes($"{head}\r\n\r\n{body}"));
        return request;
    }
}
