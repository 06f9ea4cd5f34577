namespace Knockabout.Game;

/// <summary>A designer's table of the track, one line for each step.</summary>
public sealed class HeroPathStepJSON
{
    public List<HeroPathStepJSONEntry> heropathjson = [];
}
