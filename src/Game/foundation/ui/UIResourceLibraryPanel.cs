namespace Morrowcairn.Game.Foundation;

/// <summary>Says where each currency is won and what it buys. A tap anywhere closes it.</summary>
public sealed class UIResourceLibraryPanel : Panel
{
    private static readonly (ResourcesType Currency, string Name, string Source, string Use)[] Entries =
    [
        (ResourcesType.Elixir, "灵石", "斩妖、挂机、成就、游历", "提升境界与各项属性"),
        (ResourcesType.Crystal, "仙晶", "斩妖超过十波、挂机、任务、灵田", "抽取技能、解锁槽位与灵田"),
        (ResourcesType.SpiritPower, "灵气", "战斗中聚灵、击杀妖兽", "提升属性，仅限本场战斗"),
        (ResourcesType.SpiritLeaf, "灵叶", "灵田收获、灵兽采集", "培养灵兽"),
        (ResourcesType.Jade, "缘玉", "灵田收获、成就、任务", "结识道侣、提升道侣等级"),
        (ResourcesType.RebirthBall, "转生珠", "转生", "参悟法则、换取神器"),
        (ResourcesType.FreeAdCard, "免广告卡", "每日看满二十次广告、礼包码", "免看一次广告，直接领奖"),
    ];

    public readonly Button MaskClose_Btn = new();

    protected override void Build()
    {
        var dialog = new Dialog(this, "资源图鉴", 680, 1130);
        var list = dialog.Add(new Column(10f).At(40, 76, 600, 1000));
        foreach (var (currency, name, source, use) in Entries)
        {
            var row = list.Add(new Picture("Kit/Well").Sized(600, 134));
            row.Add(Kit.Disc(Atlases.Icon(currency), 96).Centered(66, 67));
            row.Add(Kit.Text(name, 30, align: TextAlign.Left).At(130, 10, 450, 42));
            row.Add(Kit.Text($"{Theme.DeepJade.Tag("来源")}　{source}", 24, Theme.Muted, TextAlign.Left).At(130, 54, 456, 32));
            row.Add(Kit.Text($"{Theme.Cinnabar.Tag("用途")}　{use}", 24, Theme.Muted, TextAlign.Left).At(130, 88, 456, 32));
        }
        Add(Kit.Outlined("点击任意处关闭").At(160, 1384, 400, 44)).Breathe();
        Add(MaskClose_Btn.Fill());
    }

    protected override void OnInit() => MaskClose_Btn.OnClick(Close);
}
