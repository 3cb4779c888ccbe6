namespace Morrowcairn.Game.Combat;

public sealed record UIExperienceGameOverPanelData(IGameFlowSystem mGameFlowSystem, IGameResourceModel mInGameResourceModel, IInGameExperienceModel mInGameExperienceModel);

/// <summary>The end of an expedition that was not escaped: home without the bag, or with it for an ad.</summary>
public sealed partial class UIExperienceGameOverPanel : Panel<UIExperienceGameOverPanelData>
{
    protected override void OnInit()
    {
        GameTime.Scale = 0f;
        Escape_Btn.OnClick(OnClickEscape);
        SaveEscape_Btn.OnClick(OnClickSafeEscape);
        Escape_Btn.Active = !MenuArchitecture.Get<IUIExperienceModel>().IsOnSectFilter();
        foreach (var slot in Data.mInGameExperienceModel.GetBagSlotData())
            slot.UnLock();
        BagItemContainer.Refresh();
        _warning.Text = BagItemContainer.Items.Count == 0 ? "空空如也" : Escape_Btn.Active ? "弃囊而归，便尽数遗失" : "安全撤离即可带回";
        Sound.Play("Defeat");
    }

    protected override void OnClose()
    {
        Log.Info("触发时机");
        GameTime.Scale = 1f;
    }

    // The way home that this button offers was paid as the player fell: the run's earnings, without the bag.
    private void OnClickEscape() => ExperienceState.GoHome(Data.mGameFlowSystem, Data.mInGameResourceModel.GetInGameCrystalCount() > 0, Data.mInGameResourceModel.GetInGameElixirCount() > 0);

    private void OnClickSafeEscape() => AdAdapter.ShowFor(SaveEscape_Btn, AfterReward.Ready, Events.Send<SafeEscapeEvent>);
}
