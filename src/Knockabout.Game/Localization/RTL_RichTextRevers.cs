namespace Knockabout.Game;

/// <summary>Mends link and underline tags in a right-to-left text that was stored with its characters turned around.</summary>
public sealed class RTL_RichTextRevers : Component
{
    private static readonly (string Turned, string Tag)[] Tags =
    [
        (">\"0\"=knil<", "<link=\"0\">"),
        (">\"1\"=knil<", "<link=\"1\">"),
        (">knil/<", "</link>"),
        (">u<", "<u>"),
        (">u/<", "</u>"),
    ];

    public Label textMeshPro = null!;

    protected override void OnEnable() => this.CallAfterFrameEnded(() =>
        textMeshPro.Text = Tags.Aggregate(textMeshPro.Text, (text, pair) => text.Replace(pair.Turned, pair.Tag)));
}
