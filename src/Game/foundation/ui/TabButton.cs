/*
 * A tab with an icon, a caption and a lock that plays an opening animation. Init hands it the
 * TabModel that holds its lock state and draws the matching look. UnlockIfReached later tests the
 * player's level against the model's condition, changes the state and starts the animation.
 */
namespace Morrowcairn.Game.Foundation;

public sealed class TabButton : Pressable
{
    private readonly Picture SelectBG = new("Kit/TabSelected");
    private readonly PuppetView UnLockAnimation = new("TabLock", zoom: 0.8f);
    private readonly Picture IconImage;
    private readonly Label _caption;
    /// <summary>
    /// Null until Init, which must come before UnlockIfReached.
    /// </summary>
    private TabModel mTabModel = null!;

    public TabButton(string name, string panelName, string icon, string caption)
    {
        (Name, PanelName) = (name, panelName);
        Add(SelectBG.Pinned(Anchors.Bottom, 0, -80).Hidden());
        IconImage = Add(Kit.Icon(icon, 84).Pinned(Anchors.Center, 0, -16));
        _caption = Add(Kit.Text(caption, 28, Theme.Paper).Sized(120, 36).Pinned(Anchors.Bottom, 0, -26));
        Add(UnLockAnimation.Pinned(Anchors.Center, 0, -14));
    }

    public string PanelName { get; }

    public bool ShowsLock => UnLockAnimation.Active;

    public void Init(TabModel tabModel)
    {
        mTabModel = tabModel;
        CheckIsShowLockView();
    }

    public void ShowSelected(bool selected)
    {
        SelectBG.Active = selected;
        IconImage.TweenLocalPosition(new Vector2(0, selected ? -30 : -16), 0.15f).Eased(Ease.OutBack);
    }

    public void UnlockIfReached(int playerLevel)
    {
        // A tab without a condition yields null here, which is not true, so it stays locked at any
        // level.
        if (mTabModel.mTabState != TabState.Locked || mTabModel.mUnLockCondition?.IsUnLock(playerLevel) != true)
            return;
        // The state changes before the animation starts, so another call while it plays returns
        // early and can't start it twice.
        mTabModel.mTabState = TabState.UnLocked;
        this.Run(CPlayUnLockAnimation());
    }

    private void CheckIsShowLockView()
    {
        var isLocked = mTabModel.mTabState == TabState.Locked;
        UnLockAnimation.Active = isLocked;
        UnLockAnimation.Puppet.Play("Locked");
        (IconImage.Tint, _caption.Alpha) = isLocked ? (Theme.Locked, 0.55f) : (Rgba.White, 1f);
    }

    private IEnumerator<Wait> CPlayUnLockAnimation()
    {
        (IconImage.Tint, _caption.Alpha) = (Rgba.White, 1f);
        Sound.Play("Unlock");
        // Waits for the clip's own length, so the lock is hidden only once it has finished
        // opening.
        yield return Wait.Seconds(UnLockAnimation.Puppet.Play("TabLockAnimation").Clip!.Length);
        UnLockAnimation.Hidden().Puppet.Play("Empty");
    }
}
