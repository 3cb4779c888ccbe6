/*
 * Carries out the farm's actions: unlocking, sowing, harvesting and ripening a plant for an ad. A
 * handler checks the price or state, changes the field models and balances, and the views are then
 * redrawn from the models. Sown fields are handed to IFarmSystem, which ripens them and sends
 * OnUpdateFieldView, to which this panel listens. A harvest only rolls rewards into a
 * HarvestStatistics; UIHarvestPanel pays them out.
 */
namespace Morrowcairn.Game.Progression;

public sealed record UIFarmPanelData(IMenuModel mMenuModel, IUISpiritBeastModel mSpiritBeastModel, IFarmModel mFarmModel);

/// <summary>The farm, where fields are unlocked, planted and harvested. It covers the tab bar, and leads back to the beasts.</summary>
public sealed partial class UIFarmPanel : Panel<UIFarmPanelData>
{
    private readonly RandomService RandomService = new();

    private IFarmModel Farm => Data.mFarmModel;

    /// <summary>Rolls a seed's affixes into a tally.</summary>
    public void CalculateHarvestStatistics(List<RuntimeAffix> affixes, HarvestStatistics tally)
    {
        Log.Info($"-------------农田加成百分比:{Farm.FarmInCome.FinalValue}");
        // Each affix is rolled on its own, so one seed may bring several rewards or none.
        foreach (var affix in affixes.Where(affix => RandomService.Roll(affix.Chance)))
        {
            switch (affix.affixType)
            {
                case AffixType.BigSpiritBeast or AffixType.SmallSpiritBeast:
                    var beast = UtilityClass.SelectByWeight(Data.mSpiritBeastModel.GetSpiritBeastWeight());
                    // An amount below 1 must not enter the tally, because UIHarvestPanel takes any
                    // beast entry as a win, while it filters currencies by amount itself.
                    if (RollAmount(affix) is >= 1 and var debris)
                        tally.IncreaseSpiritBeast(beast, debris);
                    break;
                // Big and small kinds share a case, as the affix itself carries the chance and
                // range that tell them apart. A type without a case adds nothing.
                case AffixType.BigCrystal or AffixType.SmallCrystal:
                    tally.IncreaseResources(ResourcesType.Crystal, RollAmount(affix));
                    break;
                case AffixType.BigSpiritLeaf or AffixType.SmallSpiritLeaf:
                    tally.IncreaseResources(ResourcesType.SpiritLeaf, RollAmount(affix));
                    break;
                case AffixType.BigJade or AffixType.SmallJade:
                    tally.IncreaseResources(ResourcesType.Jade, RollAmount(affix));
                    break;
            }
        }
    }

    protected override void OnInit()
    {
        Back_Btn.OnClick(OnClickBack);
        OpenPlantShop_Btn.OnClick(PlantShopSubPanel.Show);
        QuickGrow_Btn.OnClick(OnClickQuickGrow);
        GetAllGrow_Btn.OnClick(OnClickGetAllGrow);
        PlantShopSubPanel.Close_Btn.OnClick(() => PlantShopSubPanel.Active = false);
        PlantShopSubPanel.Planting_Btn.OnClick(OnClickPlanting);
        PlantShopSubPanel.PlantingAll_Btn.OnClick(OnClickPlantingAll);
        foreach (var slot in List_ActiveFieldView)
        {
            slot.OpenShop_Btn.OnClick(PlantShopSubPanel.Show);
            slot.UnLock_Btn.OnClick(() => UnLockSlotEvent(slot));
            slot.Get_Btn.OnClick(() => OnHarvestEvent(slot.fieldModel));
        }
        // Sent when a field ripens, by the clock or by the quick-grow button, so neither path has
        // to redraw the panel itself.
        Events.On<OnUpdateFieldView>(this, _ => ReflashFieldView());
        ReflashFieldView();
    }

    /// <summary>
    /// Unlocking and harvesting do not call SaveGame themselves, so closing the panel stores their
    /// results.
    /// </summary>
    protected override void OnClose() => SaveGame();

    private static void SaveGame() => MenuArchitecture.Get<ISaveSystem>().SaveGame();

    private void OnClickBack()
    {
        Panels.Open<UISpiritBeastPanel>(Layer.Common, new UISpiritBeastPanelData(Data.mMenuModel, Data.mSpiritBeastModel));
        Close();
    }

    /// <summary>
    /// FindAll returns a new list in field order, so callers can change the fields' states while
    /// they walk it.
    /// </summary>
    private List<FieldModel> FieldsIn(FieldStateType state) => Farm.GetListField().FindAll(field => field.StateType == state);

    /// <summary>
    /// Rounds up after the farm's bonus is applied: a roll of 3 with a factor of 1.2 gives 3.6,
    /// which becomes 4.
    /// </summary>
    private int RollAmount(RuntimeAffix affix) => (int)MathF.Ceiling(Farm.FarmInCome.FinalValue * RandomService.RangeHasMax(affix.MinValue, affix.MaxValue));

    private void ReflashFieldView()
    {
        List_ActiveFieldView.ForEach(slot => slot.UpdateView());
        GetAllGrow_Btn.Active = Farm.CheckHasPlantMaturity();
        PlantShopSubPanel.ShowEmptyFields(FieldsIn(FieldStateType.UnLockedEmptyPlant).Count);
    }

    private void OnClickPlanting() => Plant(atMost: 1);

    /// <summary>
    /// The number of fields serves as the limit, so only the empty fields and the elixir hold the
    /// sowing back.
    /// </summary>
    private void OnClickPlantingAll() => Plant(atMost: List_ActiveFieldView.Count);

    /// <summary>Sows the chosen seed in the first empty fields, as far as the elixir goes.</summary>
    private void Plant(int atMost)
    {
        // Here elixir is the live balance object, not a copy of its number, so writing its Value
        // below spends from the purse.
        var (seed, elixir) = (Farm.GetPlantSeedModel()[Farm.LastSelectPlantSeedID], Data.mMenuModel.ElixirNumber);
        if (Farm.GetFirstEmptyFieldModel() is null)
        {
            Messages.Refuse("没有空的灵田!");
            return;
        }
        if (elixir.Value < seed.BuyCost)
        {
            Messages.Refuse("灵石不足无法播种!");
            return;
        }

        var total = 0L;
        foreach (var field in FieldsIn(FieldStateType.UnLockedEmptyPlant).Take(atMost))
        {
            // The whole sum so far is compared, since nothing has been deducted yet. With 250
            // elixir and a cost of 100, two fields are sown; the third would need 300 and ends the
            // loop.
            if (elixir.Value < total + seed.BuyCost)
                break;
            field.Planting(seed.ID, seed.GrowthTime);
            // Without this the field would not ripen with time, because FarmSystem checks only the
            // fields handed to it.
            MenuArchitecture.Get<IFarmSystem>().AddToHarvest(field);
            total += seed.BuyCost;
        }
        // Paid in one step after the loop, so the balance changes once however many fields were
        // sown.
        elixir.Value -= total;
        Sound.Play("Plant");
        ReflashFieldView();
        SaveGame();
    }

    private void UnLockSlotEvent(FieldView slot)
    {
        var (field, crystal) = (slot.fieldModel, Data.mMenuModel.CrystalNumber);
        if (crystal.Value < field.Cost)
        {
            Messages.Refuse("仙晶不足！");
            return;
        }

        crystal.Value -= field.Cost;
        field.ResetEmptyState();
        // Fields open in order of their IDs: unlocking field 3 makes field 4 clickable. After the
        // last field, Find returns null and the assignment is skipped.
        Farm.GetListField().Find(next => next.FiledID == field.FiledID + 1)?.StateType = FieldStateType.LockedClickable;
        Sound.Play("Unlock");
        slot.Pulse(1.12f);
        ReflashFieldView();
    }

    /// <summary>
    /// A plant whose ID has no seed is left as it is, and no result panel opens.
    /// </summary>
    private void OnHarvestEvent(FieldModel field)
    {
        Log.Info($"当前收获的种子ID是{field.PlantID}");
        if (Farm.GetPlantSeedModel().ContainsKey(field.PlantID))
            Harvest([field]);
    }

    private void OnClickGetAllGrow()
    {
        if (Farm.CheckHasPlantMaturity())
            Harvest(FieldsIn(FieldStateType.Harvest));
        else
            Messages.Refuse("没有成熟的植物");
    }

    /// <summary>
    /// The fields share one tally, so a harvest of several opens a single panel with the sums. A
    /// new tally is made each time because the panel clears it on closing.
    /// </summary>
    private void Harvest(List<FieldModel> fields)
    {
        var tally = new HarvestStatistics();
        foreach (var field in fields)
        {
            if (!Farm.GetPlantSeedModel().TryGetValue(field.PlantID, out var seed))
                continue;
            CalculateHarvestStatistics(seed.List_AffixGroup, tally);
            // This also resets PlantID, so the seed must be looked up before it.
            field.ResetEmptyState();
        }
        ReflashFieldView();
        Panels.Open<UIHarvestPanel>(Layer.PopUp, new UIHarvestPanelData(tally));
    }

    private void OnClickQuickGrow()
    {
        // Takes the first growing field in list order, not the one closest to ripe.
        if (FieldsIn(FieldStateType.HasPlant) is not [var field, ..])
        {
            Messages.Refuse("没有可以收获的植物");
            return;
        }
        // The field is chosen before the ad starts. If it ripens by the clock meanwhile, PlantRipe
        // finds it no longer growing and changes nothing.
        AdAdapter.ShowFor(QuickGrow_Btn, AfterReward.Ready, () =>
        {
            MenuArchitecture.Get<IFarmSystem>().RemoveFromHarvest(field);
            Sound.Play("Reward");
        });
    }
}
