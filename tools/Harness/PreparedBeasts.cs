namespace Morrowcairn.Harness;

/// <summary>Ways to put the beast cards into a given state, for <see cref="GameHost.InMenu"/>, and to reach them.</summary>
public static class PreparedBeasts
{
    private static IUISpiritBeastModel Model => MenuArchitecture.Get<IUISpiritBeastModel>();

    public static void Leaf(int count) => Model.SpiritLeafNumber.Value = count;

    /// <summary>Owns these beasts at one level, with the stars earned on the way there.</summary>
    public static void Owned(int level, params int[] ids)
    {
        foreach (var card in ids.Select(id => Model.GetCardData()[id]))
        {
            card.CardState = SpiritBeastCardState.UnEquipped;
            for (; card.Level < level; card.Level++)
            {
                if (Model.GetSpiritBeastConfigByID(card.ID).AtLevel(card.Level).CostType == ResourcesType.Debris)
                    card.AddStar();
            }
        }
    }

    /// <summary>Owns these beasts and has them in the slots, from the first on.</summary>
    public static void Equipped(int level, params int[] ids)
    {
        Owned(level, ids);
        foreach (var (slot, id) in Model.GetSlotData().Zip(ids))
        {
            slot.Hold(id);
            Model.GetCardData()[id].CardState = SpiritBeastCardState.Equipped;
            MenuArchitecture.Send(new EquipSpiritBestAddModifier(id));
        }
    }

    /// <summary>Taps the beast tab, whose realm must have been reached.</summary>
    public static UISpiritBeastPanel OpenBeastTab(this GameHost game)
    {
        game.Tap(game.Panel<UITabPanel>().PetToggle);
        return game.Panel<UISpiritBeastPanel>();
    }
}
