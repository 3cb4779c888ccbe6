/*
 * Builds a fixed help screen whose whole content is Entries. Build turns each tuple into a row
 * with an icon, a name and two headed texts, which AddFact stacks from the top down. Row heights
 * follow from the number of text lines, so editing a text also moves the layout.
 */
namespace Morrowcairn.Game.Foundation;

/// <summary>Says where each currency is won and what it buys. A tap anywhere closes it.</summary>
public sealed class UIResourceLibraryPanel : Panel
{
    private const float LineHeight = 32f, NameHeight = 50f;

    /// <summary>
    /// A line break in a text is placed by hand, and AddFact adds one label and 32 of height for
    /// each line.
    /// </summary>
    private static readonly (string Icon, string Name, string Source, string Use)[] Entries =
    [
        ("Small_Elixir", "灵石", "斩妖、挂机、游历、\n成就、每日任务、转生", "提升境界与属性、培养道侣、播种"),
        ("Small_Crystal", "仙晶", "斩妖超过十波、挂机、游历、灵田、\n成就、每日任务、转生", "抽取技能、解锁槽位、\n开垦灵田、增幅宗门"),
        ("Game_PowerIcon", "灵气", "战斗中聚灵、击杀妖兽", "提升境界与属性，仅限本场战斗"),
        ("Small_SpiritLeaf", "灵叶", "灵田收获、灵兽采集、转生", "升级灵兽"),
        ("Small_5001", "灵兽碎片", "灵田收获", "解锁灵兽、灵兽进阶"),
        ("Small_Jade", "缘玉", "灵田收获、成就、每日任务、转生", "结识道侣、提升道侣等级"),
        ("Small_RebirthBall", "转生珠", "转生", "参悟法则、换取神器、宗门降级保护"),
        ("Small_FreeAdCard", "免广告卡", "礼包码；每日看满二十次广告\n另赠三十张，当日有效", "免看一次广告，直接领奖"),
    ];

    public readonly Button MaskClose_Btn = new();

    protected override void Build()
    {
        var dialog = new Dialog(this, "资源图鉴", 680, 1330);
        var list = dialog.Add(new Column(8f).At(40, 72, 600, 1180));
        foreach (var (icon, name, source, use) in Entries)
        {
            var row = list.Add(new Picture("Kit/Well"));
            row.Add(Kit.Disc(Atlases.ResourceIcon(icon), 96).Pinned(Anchors.Left, 66));
            row.Add(Kit.Text(name, 30, align: TextAlign.Left).At(130, 8, 450, 42));
            var useTop = AddFact(row, Kit.Text("来源", 24, Theme.DeepJade), source, NameHeight);
            // Two one-line facts give 50 + 32 + 32 + 10 = 124, and the crystal row, with two lines
            // in both, gives 188. The eight rows take 1120 of the column's 1180, which leaves 60
            // for gaps.
            row.Sized(600, AddFact(row, Kit.Text("用途", 24, Theme.Cinnabar), use, useTop) + 10f);
        }
        dialog.Add(Kit.Text("礼包码还可兑得多种资源　·　点击任意处关闭", 24, Theme.Muted).At(60, 1256, 560, 36));
        // Goes in last, so it lies over the dialog and receives the taps.
        Add(MaskClose_Btn.Fill());
    }

    protected override void OnInit() => MaskClose_Btn.OnClick(Close);

    /// <summary>Writes a text after its heading, and hands back where it ends.</summary>
    private static float AddFact(Widget row, Label heading, string text, float top)
    {
        row.Add(heading.At(128, top, 52, LineHeight));
        foreach (var line in text.Split('\n'))
        {
            row.Add(Kit.Text(line, 24, Theme.Muted, TextAlign.Left).At(194, top, 396, LineHeight));
            top += LineHeight;
        }
        return top;
    }
}
