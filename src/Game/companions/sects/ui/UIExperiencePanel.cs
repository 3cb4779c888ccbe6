/*
 * Runs the expedition tab. OnInit ties the labels, the filter switch and the start button to the
 * model and makes one card for each sect. A tap on a card opens that sect's detail panel, whose
 * strengthen event comes back here to refresh the card. Starting a run spends a free play if there
 * is one, else an ad play, and then switches the game flow to the expedition.
 */
namespace Morrowcairn.Game.Companions;

public sealed record UIExperiencePanelData(IUIExperienceModel mUIExperienceModel, IGameFlowSystem mGameFlowSystem, IMenuModel mMenuModel, IFreeAdModel mFreeAdModel);

/// <summary>The expedition tab: the twelve sects, and the start of a run.</summary>
public sealed partial class UIExperiencePanel : Panel<UIExperiencePanelData>
{
    /// <summary>
    /// By sect id, so that a strengthen event can find the card it concerns.
    /// </summary>
    public readonly Dictionary<int, UISectView> Dic_ActiveSectView = [];

    private IUIExperienceModel Model => Data.mUIExperienceModel;

    protected override void OnInit()
    {
        Events.On<SectStrengthenEvent>(this, OnSectStrengthenEvent);
        Model.PlayCount.Bind(this, _ => UpdateDailyText());
        // Both counts feed the same text, because the ad plays are shown only once the free ones
        // are gone.
        Model.CanLookAdPlayCount.Watch(this, _ => UpdateDailyText());
        // Copied from the model before the switch is watched, so this first value is not sent back
        // to it.
        OnTriggleFilter.IsOn.Value = Model.IsOnSectFilter();
        // Watched before the ad count is bound, so that switching the filter off below also
        // reaches the model.
        OnTriggleFilter.IsOn.Watch(this, Model.OnSectFilterValueChange);
        Data.mFreeAdModel.AccumulateFreedAdNumber.Bind(this, cards =>
        {
            // A filter left on behind a hidden switch could never be turned off.
            OnTriggleFilter.Active = cards > FreeAdModel.PrivilegeThreshold;
            OnTriggleFilter.IsOn.Value &= OnTriggleFilter.Active;
        });
        StartTrialBtn.OnClick(OnClickStartExperience);
        CreateSectView();
    }

    protected override void OnClose() => MenuArchitecture.Get<ISaveSystem>().SaveGame();

    private void CreateSectView()
    {
        foreach (var (index, sect) in Model.Dic_SectRunTimeData.Values.Index())
        {
            var card = Dic_ActiveSectView[sect.ID] = Templates.Create<UISectView>("Resources/UIPrefab/UIExperience/UISectView", Content).PopIn(index * 0.02f);
            card.Initialized(sect, Model);
            card.OnClickOpenSectDetailPanelEvent.Add(this, OnOpenSectDetailPanel);
        }
    }

    private void OnOpenSectDetailPanel(OpenSectDetailPanelEvent request)
    {
        // The id comes from a card made from this same dictionary. One it lacked would throw.
        var sect = Model.Dic_SectRunTimeData[request.SectID];
        Panels.Open<UISectDetailPanel>(Layer.PopUp, new UISectDetailPanelData(UISectView.RoleSprite(sect), Data.mMenuModel, sect, Model));
    }

    /// <summary>
    /// An id without a card is ignored.
    /// </summary>
    private void OnSectStrengthenEvent(SectStrengthenEvent change) => Dic_ActiveSectView.GetValueOrDefault(change.sectID)?.UpdateView();

    private void UpdateDailyText()
    {
        // With 2 free plays the text counts 2/5 and the ad mark stays off. With 0 free and 3 for
        // ads it counts 3/5 and the button carries the mark.
        var (free, forAds) = (Model.PlayCount.Value, Model.CanLookAdPlayCount.Value);
        DailyRelfsh_Text.Text = free > 0 ? $"今日游历次数({free}/{UIExperienceModel.DailyPlayCount})"
            : forAds > 0 ? $"广告游历次数({forAds}/{UIExperienceModel.DailyPlayCount})"
            : "今日次数用尽";
        StartTrialBtn.Icon = free <= 0 && forAds > 0 ? Assets.Art("Kit/AdMark") : null;
        // Grey changes only the look: a tap still gets through and is answered with a refusal
        // message.
        StartTrialBtn.Style = free > 0 || forAds > 0 ? ButtonStyle.Gold : ButtonStyle.Grey;
    }

    private void OnClickStartExperience()
    {
        if (Model.PlayCount.Value > 0)
            SetOut(Model.PlayCount);
        else if (Model.CanLookAdPlayCount.Value > 0)
            AdAdapter.ShowFor(StartTrialBtn, AfterReward.Ready, () => SetOut(Model.CanLookAdPlayCount));
        else
            Messages.Refuse("今日游玩次数已用尽");
    }

    /// <summary>
    /// Takes the counter itself, so free and ad plays share one path. The caller has checked that
    /// it is above 0.
    /// </summary>
    private void SetOut(Bindable<int> plays)
    {
        plays.Value--;
        Data.mGameFlowSystem.ChangeStateToExperience();
    }
}
