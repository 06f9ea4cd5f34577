namespace Knockabout.Content;

/// <summary>Hides the panel beside it a moment after it has come on.</summary>
internal sealed class PassingBanner(float seconds) : Component
{
    protected override void OnEnable() => this.DelayedCall(seconds, () => Node.Require<Panel>().Hide());
}
