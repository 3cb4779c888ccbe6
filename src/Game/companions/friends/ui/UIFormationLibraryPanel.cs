namespace Morrowcairn.Game.Companions;

/// <summary>Shows which two elements make each formation, and what it does at its first level. A tap anywhere closes it.</summary>
public sealed class UIFormationLibraryPanel : Panel
{
    public readonly Button MaskClose_Btn = new();

    protected override void Build()
    {
        var dialog = new Dialog(this, "阵法图鉴", 696, 1320);
        dialog.Add(Kit.Text("两位道侣属性相合即可成阵，阵法等级取二人中较低者", Theme.Small, Theme.Muted).At(40, 66, 616, 40));
        var list = dialog.Add(new Column(10f).At(40, 116, 616, 1150));
        foreach (var formation in AllFormationSO.Load().List_FormationConfig)
            FormationEntryView.Create(formation, level: 1, list);
        Add(Kit.Note("点击任意处关闭").Centered(360, 1492));
        Add(MaskClose_Btn.Fill());
    }

    protected override void OnInit() => MaskClose_Btn.OnClick(Close);
}
