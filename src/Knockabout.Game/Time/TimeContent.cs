namespace Knockabout.Game;

/// <summary>The answer of the web time service.</summary>
public sealed class TimeContent
{
    public int year;
    public int month;
    public int day;
    public int hour;
    public int minute;
    public int seconds;
    public int milliSeconds;
}
