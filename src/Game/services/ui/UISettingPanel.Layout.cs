namespace Morrowcairn.Game.Services;

public sealed partial class UISettingPanel
{
    public readonly Toggle Music_Toggle = new();
    public readonly Toggle Sound_Toggle = new();
    public readonly Toggle DamagFloat_Toggle = new();
    public readonly TextButton GoHome_btn = new("结束战斗", ButtonStyle.Red);
    public readonly TextButton Continue_btn = new("继续", ButtonStyle.Gold);

    protected override void Build()
    {
        var dialog = new Dialog(this, Data.IsInHome ? "设置" : "暂停", 620, Data.IsInHome ? 570 : 460);
        var rows = dialog.Add(new Column(12f).Fill(48, 84, 48, 140));
        rows.Add(SwitchRow("Icon/Music", "音乐", Music_Toggle));
        rows.Add(SwitchRow("Icon/Sound", "音效", Sound_Toggle));
        rows.Add(SwitchRow("Icon/DamageNumber", "伤害数字", DamagFloat_Toggle)).Active = Data.IsInHome;

        var buttons = dialog.Add(new Row(30f).Sized(524, 80).Pinned(Anchors.Bottom, 0, -94));
        buttons.Add(GoHome_btn).Active = !Data.IsInHome;
        buttons.Add(Continue_btn);
        if (Data.IsInHome)
            Continue_btn.Caption.Text = "返回";
    }

    private static Picture SwitchRow(string icon, string name, Toggle toggle)
    {
        var row = new Picture("Kit/Well").Sized(524, 98);
        row.Add(Kit.Disc(Assets.Art(icon), 72).Pinned(Anchors.Left, 52));
        row.Add(Kit.Text(name, 30, align: TextAlign.Left).At(102, 24, 200, 50));
        var state = row.Add(Kit.Text("", Theme.Body, Theme.Muted, TextAlign.Right).At(300, 24, 82, 50));
        row.Add(toggle.Pinned(Anchors.Right, -74)).IsOn.Bind(row, on => state.Text = on ? "打开" : "关闭");
        return row;
    }
}
