/*
 * Runs the reward stop: OnInit freezes game time, deals fresh rewards into the reward slots and
 * listens for drags. A finished drag reaches OnDragViewEndEvent, which burns a bag item or packs a
 * reward, changing the model first and then bringing both grids and the labels in step through
 * Refresh. A drop anywhere else changes no items and the view just glides home. Closing the panel
 * gives game time back the scale it had on opening.
 */
namespace Morrowcairn.Game.Combat;

public sealed record UIExperienceRewardPanelData(IInGameExperienceModel mInGameExperienceModel);

/// <summary>The stop of every tenth wave: the player drags rewards into the bag, then goes on or escapes with it.</summary>
public sealed partial class UIExperienceRewardPanel : Panel<UIExperienceRewardPanelData>
{
    /// <summary>
    /// Saved by OnInit before it sets the scale to 0, so a fight running at double speed resumes at
    /// double speed.
    /// </summary>
    private float OriginTimeScale;

    private IInGameExperienceModel Model => Data.mInGameExperienceModel;

    /// <summary>Brings the views in step with the bag and the rewards.</summary>
    public void Refresh()
    {
        BagItemContainer.Refresh();
        RewardItemContainer.Refresh();
        UnLockBagGrid_Btn.Active = Model.GetFirstLockBagSlotData() is not null;
        // The used and left counts come from the grids' item views, so both grids must be
        // refreshed before this line. With 5 items and 8 unlocked slots the label reads 5/8; at
        // 8/8 it turns red and says the bag is full.
        var (used, open, left) = (BagItemContainer.Items.Count, Model.GetBagSlotData().Count(slot => slot.IsUnLock), RewardItemContainer.Items.Count);
        (_room.Text, _room.Colour) = used < open ? ($"行囊 {used}/{open}", Theme.Ink) : ($"行囊已满 {used}/{open}", Theme.Cinnabar);
        (_leftBehind.Text, _leftBehind.Colour) = left > 0 ? ($"尚有{left}件未收，离开即消散", Theme.Cinnabar) : ("已尽数收入行囊", Theme.DeepJade);
    }

    protected override void OnInit()
    {
        (OriginTimeScale, GameTime.Scale) = (GameTime.Scale, 0f);
        Continue_Btn.OnClick(Close);
        Escape_Btn.OnClick(Events.Send<SafeEscapeEvent>);
        UnLockBagGrid_Btn.OnClick(OnClickUnlockGrid);
        // A reward can go only into the bag and a bag item only into the fire, so the owner alone
        // decides which target is framed.
        Events.On<UIExperienceRewardItemDragStartEvent>(this, drag => MarkDropArea(drag.bagOwner == BagOwner.RewardContainer ? BagItemContainer : DestoryArea));
        Events.On<UIExperienceRewardItemDragEndEvent>(this, OnDragViewEndEvent);

        // The slots are emptied before the new rewards are dealt. Zip stops at the shorter list,
        // so rewards beyond the number of slots are not placed.
        Model.CleanAllRewardBgSlotItemData();
        foreach (var (slot, item) in Model.GetRewardBagSlotData().Zip(Model.GenerateRandomRewardData()))
            slot.AddItemData(item);
        Refresh();
        Sound.Play("Reward");
    }

    protected override void OnClose() => GameTime.Scale = OriginTimeScale;

    private void OnDragViewEndEvent(UIExperienceRewardItemDragEndEvent drop)
    {
        var view = drop.currentView;
        // The view's position decides the drop, not its outline: an item that merely overlaps the
        // area with an edge does not count.
        if (drop.bagOwner == BagOwner.BagContainer && DestoryArea.CanvasRect.Contains(view.Position))
            Discard(drop.BagIndex);
        else if (drop.bagOwner == BagOwner.RewardContainer && BagItemContainer.CanvasRect.Contains(view.Position))
            Pack(drop.BagIndex);

        MarkDropArea(null);
        Refresh();
        // The view may be gone after Refresh, when its stack was burnt or wholly merged into
        // others, so only a living one glides to its slot.
        if (view.IsAlive)
            view.BlackToOrigin();
    }

    private void Discard(int bagIndex)
    {
        Model.RemoveItemDataFromBag(bagIndex);
        _brazier.Pulse(1.3f);
        Sound.Play("Discard");
    }

    /// <summary>Tops up the bag's stacks. Only a reward that adds to none of them takes a free slot.</summary>
    private void Pack(int rewardIndex)
    {
        var item = Model.GetRewardItemDataBySlotIndex(rewardIndex)!;
        // The tuple is evaluated from left to right, so the free slot is looked up after the bag's
        // stacks are topped up. The first value is the count that found no room, and a negative
        // slot index means none is free.
        var (rest, free) = (Model.TryAddItemDataInBag(item), Model.IsHaveSpaceBagSlot());
        if (rest == item.Count && free < 0)
        {
            _room.Pulse();
            Sound.Play("Denied");
            return;
        }

        Sound.Play("Drop");
        // For a reward of 5: a rest of 5 moves the stack whole to the free slot, a rest of 0
        // clears the reward slot, and a rest of 2 leaves 2 behind as a reward, even if a bag slot
        // is free.
        if (rest == item.Count)
        {
            Model.RemoveRewardItemDataBySlotIndex(rewardIndex);
            Model.AddItemDataToBag(free, item);
            RewardItemContainer.HandOver(rewardIndex, BagItemContainer, free);
        }
        else if (rest == 0)
        {
            Model.RemoveRewardItemDataBySlotIndex(rewardIndex);
        }
        else
        {
            item.SetCount(rest);
        }
    }

    private void OnClickUnlockGrid() => AdAdapter.ShowFor(UnLockBagGrid_Btn, AfterReward.Ready, UnlockNextSlot);

    private void UnlockNextSlot()
    {
        // The null check covers a bag whose slots are all unlocked by the time the ad pays.
        Model.GetFirstLockBagSlotData()?.UnLock();
        Refresh();
        Sound.Play("Unlock");
    }
}
