namespace Knockabout.Game;

/// <summary>The race's button in the lobby.</summary>
public sealed class HeroRaceOpenBtnViewRefs : BaseViewRefs
{
    public Button openBtn = null!;
    public List<Node> notificators = [];
}
