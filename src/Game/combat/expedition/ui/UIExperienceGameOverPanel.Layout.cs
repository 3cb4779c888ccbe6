/*
 * Lays out the window shown when an expedition ends in defeat: the run's earnings on top, the bag
 * below them, and the two ways home at the bottom. Build reads Data, so that must be set first,
 * and it creates BagItemContainer, which OnInit then refreshes after unlocking the slots. OnInit
 * also writes the warning and decides whether Escape_Btn is shown.
 */
namespace Morrowcairn.Game.Combat;

public sealed partial class UIExperienceGameOverPanel
{
    public readonly TextButton Escape_Btn = new("弃囊而归", ButtonStyle.Red);
    public readonly TextButton SaveEscape_Btn = TextButton.Ad("安全撤离", ButtonStyle.Gold);
    private readonly Label _warning = Kit.Text("", 24, Theme.Cinnabar, TextAlign.Right);

    public BagGridView BagItemContainer { get; private set; } = null!;

    protected override void Build()
    {
        var window = new Dialog(this, "游历折戟", 700, 980);
        window.Add(new Picture("ExperienceRarity/Fallen").Centered(350, 176));
        window.Add(Kit.Text("沿途所得，总归带回", 24, Theme.Muted).At(45, 294, 610, 36));
        var (earnings, run) = (window.Add(new Row(12f).At(40, 338, 620, 52)), Data.mInGameResourceModel);
        AddEarning(earnings, ResourcesType.Elixir, run.GetInGameElixirCount());
        AddEarning(earnings, ResourcesType.Crystal, run.GetInGameCrystalCount());
        AddEarning(earnings, ResourcesType.SpiritLeaf, run.GetInGameSpiritLeafCount());
        window.Add(new Picture("Kit/Divider").Centered(350, 422));

        window.Add(Kit.Icon("ExperienceRarity/Bag", 76).Centered(88, 480));
        window.Add(Kit.Text("行囊", 30, align: TextAlign.Left).At(136, 462, 150, 44));
        window.Add(_warning.At(290, 464, 362, 44));
        // Without a drag layer the items can be looked at but not moved.
        BagItemContainer = window.Add(new BagGridView(Data.mInGameExperienceModel.GetBagSlotData(), BagOwner.BagContainer, dragLayer: null).Centered(350, 666));

        var buttons = window.Add(new Row(28f).At(40, 836, 620, 90));
        buttons.Add(Escape_Btn.Sized(264, 88));
        buttons.Add(SaveEscape_Btn.Sized(290, 88));
    }

    /// <summary>
    /// Writes the amount once as plain text; it does not follow later changes of the model.
    /// </summary>
    private static void AddEarning(Row row, ResourcesType currency, int amount) => row.Add(new Counter(currency).Sized(194, 48)).Amount.Text = $"{amount}";
}
