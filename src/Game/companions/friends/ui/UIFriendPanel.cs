/*
 * Runs the partner tab: it turns presses into changes of the model and shows the result. A draw
 * pays, opens the harvest panel and raises the price; the unlocked card is redrawn when
 * UnLockFriendModel arrives. Equipping and unequipping both change the slot and then go through
 * OnSlotChanged, which brings card state, formation and views back in step. Dic_ActiveCardView
 * finds a card by its partner's id. Closing the panel saves the game.
 */
namespace Morrowcairn.Game.Companions;

public sealed record UIFriendPanelData(IUIFriendModel mUIFriendModel, IMenuModel mMenuModel);

/// <summary>The partner tab: the draw, the cards, and the two slots with their formation.</summary>
public sealed partial class UIFriendPanel : Panel<UIFriendPanelData>
{
    public Dictionary<int, CharacterCardView> Dic_ActiveCardView { get; } = [];

    private IUIFriendModel Friends => Data.mUIFriendModel;

    protected override void OnInit()
    {
        Events.On<UnLockFriendModel>(this, unlocked => OnUpgradeFriendView(unlocked.FriendID));
        Events.On<UpdateUIFormationViewEvent>(this, _ => UpdateFormationView());
        GetFriend_Btn.OnClick(OnClickGetFriend);
        FormationLibrary_Btn.OnClick(() => Panels.Open<UIFormationLibraryPanel>(Layer.PopUp));
        CreateCharacterCard();
        Friends.List_CharacterSort.ForEach(CreateEquipCharacterView);
        UpdateFormationView();
        ShowDraw();
    }

    protected override void OnClose() => MenuArchitecture.Get<ISaveSystem>().SaveGame();

    private void CreateCharacterCard()
    {
        foreach (var (index, friend) in Friends.GetDicCharacter().Values.Index())
        {
            // Cards follow the order of GetDicCharacter, locked ones included. The number given to
            // PopIn grows by 0.02 per card, so the sixth gets 0.1.
            var card = Dic_ActiveCardView[friend.ID] = Templates.Create<CharacterCardView>(CharacterCardView.Path, Content).PopIn(0.02f * index);
            card.EquipRequested.Add(card, OnCardEquipEvent);
            card.UnEquipRequested.Add(card, OnCardUnEquipEvent);
            card.OnInit(friend);
            card.UpdateView(Friends.GetDicCard()[friend.ID].CardState);
        }
    }

    /// <summary>
    /// Whether all partners are found is checked before the jade, since id is -1 then and cannot be
    /// drawn. The price is taken here, before Draw raises it.
    /// </summary>
    private void OnClickGetFriend()
    {
        var (price, id) = (Friends.GetFriendPice(), Friends.ReturnRandomLockedCharacterCard());
        if (id == -1)
            Messages.Refuse("已寻到全部道侣！");
        else if (Friends.JadeNumber.Value < price)
            Messages.Refuse("缘玉不足！");
        else
            Draw(id, price);
    }

    private void Draw(int id, int price)
    {
        // The partner is unlocked by the result panel, as it opens.
        Friends.JadeNumber.Value -= price;
        Panels.Open<UIHarvestPanel>(Layer.PopUp, new UIHarvestPanelData(new HarvestStatistics { List_Friend = { id } }));
        Friends.TryUpgradeFriendPic();
        // Comes after the harvest panel has opened, and so after the unlock, and after the price
        // has risen. After the first draw, which costs 1, the button shows 5; after the last it
        // gives way to _allFound.
        ShowDraw();
    }

    private void ShowDraw()
    {
        GetFriend_Btn.Cost_Text.Text = $"{Friends.GetFriendPice()}";
        GetFriend_Btn.Active = !MenuArchitecture.Ask(new IsAllFriendCardUnLockQuery());
        _allFound.Active = !GetFriend_Btn.Active;
    }

    private void OnUpgradeFriendView(int friendID)
    {
        if (!Dic_ActiveCardView.TryGetValue(friendID, out var card))
            return;
        card.UpdateView(Friends.GetDicCard()[friendID].CardState);
        card.OpenDetail_Btn.Pulse(1.12f);
    }

    private void OnCardEquipEvent(int characterID)
    {
        if (Friends.GetSpaceSort() is not { } slot)
        {
            Messages.Refuse("没有空余上阵位置");
            return;
        }
        slot.SetID(characterID);
        OnSlotChanged(slot, characterID, CharacterCardState.Equipped);
    }

    private void OnCardUnEquipEvent(int characterID)
    {
        if (Friends.List_CharacterSort.Find(slot => slot.CharacterID == characterID) is not { } slot)
        {
            Log.Error("严重错误，下阵的角色卡不在上阵槽中存在");
            return;
        }
        // The id is passed on separately below, because from here the slot no longer names the
        // partner.
        slot.UnSetID();
        OnSlotChanged(slot, characterID, CharacterCardState.UnEquipped);
    }

    /// <summary>
    /// Expects the slot to be changed already. The card's state and the formation go first, because
    /// the views show them; UpdateFormationView also has to make UIFormationView active before
    /// PopIn.
    /// </summary>
    private void OnSlotChanged(UICharacterSortRuntimeData slot, int characterID, CharacterCardState state)
    {
        Friends.GetDicCard()[characterID].CardState = state;
        var formed = Friends.TryActiveFormation();
        Dic_ActiveCardView[characterID].UpdateView(state);
        CreateEquipCharacterView(slot);
        UpdateFormationView();
        Sound.Play(formed ? "Unlock" : "Equip");
        if (formed)
            UIFormationView.PopIn();
    }

    /// <summary>
    /// The slot has to be one of the model's own, as an index of -1 would make the lookup throw.
    /// The old figure is destroyed before the new one goes in.
    /// </summary>
    private void CreateEquipCharacterView(UICharacterSortRuntimeData slot)
    {
        var place = List_characterSort[Friends.GetSortIndex(slot)];
        place.DestroyChildren();
        if (slot.IsNull)
            place.Add(EmptySlot());
        else
            UICharacterView.Create(slot.CharacterID, place).PopIn().Flourish();
    }

    private void UpdateFormationView()
    {
        var formation = Friends.GetCurrentUIFormationData();
        UIFormationView.Active = _redThread.Active = formation is not null;
        _formationPicture.Art = formation is null ? null : FriendArt.Formation(formation.ID);
        FormationName_Text.Text = formation?.Name ?? "未搭配成阵";
        FormationNameDescription_Text.Text = formation is null
            ? "查看阵法图鉴搭配成阵"
            : UtilityClass.FormationDescriptionToString(formation.Description, formation.LevelConfig);
        _formationLevel.Text = formation is null ? "" : $"等级{formation.Level}";
        // With no formation the empty list clears the tags of the former one.
        IconWidgetView.ShowTags(ElementTagGroup, formation?.List_Tags ?? []);
    }
}
