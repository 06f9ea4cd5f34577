/*
 * Decides once per world whether bold must go, and applies that verdict to each label as it wakes
 * or is translated. The verdict is shared: needToDisable, once set, stays set and ends further
 * tests.
 */
namespace Knockabout.Game;

/// <summary>Takes bold off a label for Chinese and Korean players, whose dense signs would run together.</summary>
public sealed class TextBoldStyleController : Component
{
    public Label? tmpText;
    public TermLabel? localize;

    private static Verdict Shared => World.Current.Local<Verdict>();

    protected override void OnWake()
    {
        localize = Node.Get<TermLabel>();
        if (localize is not null)
            ListenWhileAlive(localize.Translated, OnLocalize);
        RemoveBold();
        // stopCheck spares later labels the test on waking only; a translation still repeats it,
        // so a switch from English to Korean is noticed.
        if (!Shared.stopCheck)
            OnLocalize();
    }

    private static void TestCountry()
    {
        if (Shared.needToDisable)
            return;
        var region = ContainerAccess.TryResolve(out IDevice? device) ? device.Region.ToLowerInvariant() : "";
        if (region.Contains("cn") || region.Contains("zh-tw") || region.Contains("kr")
            || Terms.Language.Contains("Chinese") || Terms.Language.Contains("Korean"))
            Shared.needToDisable = true;
        else
            Shared.stopCheck = true;
    }

    private void OnLocalize()
    {
        TestCountry();
        RemoveBold();
    }

    private void RemoveBold()
    {
        tmpText ??= Node.Get<Label>();
        // Bold is only taken away here, so a later change to another language does not bring it
        // back.
        if (Shared.needToDisable)
            tmpText?.Bold = false;
    }

    private sealed class Verdict
    {
        public bool needToDisable;
        public bool stopCheck;
    }
}
