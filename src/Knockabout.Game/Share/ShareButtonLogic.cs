/*
 * Pressing the button runs Share, which locks the play button and opens the share sheet with a
 * translated text and the link. The sheet answers through OnShared, which lifts the lock.
 */
namespace Knockabout.Game;

/// <summary>Hands an invitation to the share sheet, and keeps fights from starting until the sheet has answered.</summary>
public sealed class ShareButtonLogic : Component
{
    public ShareButtonRef _buttonRef = null!;
    public ShareLocalConfig _config = null!;

    [Inject] private readonly LevelsFeature _levels = null!;
    [Inject] private readonly IShareSheet _shareSheet = null!;

    public string GetLink => _config.AppsflyerOnelink;

    public void Share()
    {
        // The lock is taken before the sheet opens, and here only OnShared releases it, whatever
        // result it is given.
        _levels.LockLevelsViewPlayBtn();
        _shareSheet.Share(Terms.Translate(_config.LocalizationKeySharing).Replace("{0}", Product.Name), GetLink, OnShared);
    }

    protected override void OnEnable() => Listen(_buttonRef.btn.Clicked, Share);

    private void OnShared(ShareResult result, string target)
    {
        ButtonBlocker.UnblockAllBtns();
        _levels.UnlockLevelsViewPlayBtn();
        Log.Info($"[SHARED CALLBACK] Shared result: {result}, in selected app: {target}");
    }
}
