/*
 * Builds one dialog for two situations, the settings at home and the pause in a fight, chosen by
 * Data.IsInHome. Every row and button is created in both cases and those that don't apply are made
 * inactive, so the handlers attached in OnInit need no check for missing controls.
 */
namespace Morrowcairn.Game.Services;

public sealed partial class UISettingPanel
{
    public readonly Toggle Music_Toggle = new();
    public readonly Toggle Sound_Toggle = new();
    public readonly Toggle DamagFloat_Toggle = new();
    public readonly TextButton CreateCloudData_Btn = new("上传存档", fontSize: 28) { Icon = Assets.Art("Icon/Upload") };
    public readonly TextButton LoadCloudData_Btn = new("读取存档", fontSize: 28) { Icon = Assets.Art("Icon/Download") };
    /// <summary>
    /// The loading text stands until the first upload time has arrived and UpdateCloudCDTimer
    /// replaces it.
    /// </summary>
    public readonly Label CreateCloudSaveCD_Text = Kit.Text("读取中...", Theme.Body, Theme.DeepJade, TextAlign.Right);
    public readonly TextButton GoHome_btn = new("结束战斗", ButtonStyle.Red);
    public readonly TextButton Continue_btn = new("继续", ButtonStyle.Gold);

    protected override void Build()
    {
        // The heights follow the visible rows. At home they need 3 * 98 + 200 + 3 * 12 = 530 of
        // the 792 - 84 - 140 = 568 left for them; in a fight 2 * 98 + 12 = 208 of 236. A new row
        // needs a taller dialog.
        var dialog = new Dialog(this, Data.IsInHome ? "设置" : "暂停", 620, Data.IsInHome ? 792 : 460);
        var rows = dialog.Add(new Column(12f).Fill(48, 84, 48, 140));
        rows.Add(SwitchRow("Icon/Music", "音乐", Music_Toggle));
        rows.Add(SwitchRow("Icon/Sound", "音效", Sound_Toggle));
        rows.Add(SwitchRow("Icon/DamageNumber", "伤害数字", DamagFloat_Toggle)).Active = Data.IsInHome;
        rows.Add(CloudRow()).Active = Data.IsInHome;

        var buttons = dialog.Add(new Row(30f).Sized(524, 80).Pinned(Anchors.Bottom, 0, -94));
        buttons.Add(GoHome_btn).Active = !Data.IsInHome;
        buttons.Add(Continue_btn);
        // Only the caption differs; the button closes the panel in both situations.
        if (Data.IsInHome)
            Continue_btn.Caption.Text = "返回";
    }

    private Picture CloudRow()
    {
        var row = NamedRow("Icon/Account", "云存档", height: 200);
        row.Add(CreateCloudSaveCD_Text.At(300, 24, 200, 50));
        var buttons = row.Add(new Row(12f).At(0, 102, 524, 76));
        buttons.Add(CreateCloudData_Btn.Sized(238, 76));
        buttons.Add(LoadCloudData_Btn.Sized(238, 76));
        return row;
    }

    private static Picture SwitchRow(string icon, string name, Toggle toggle)
    {
        var row = NamedRow(icon, name, height: 98);
        var state = row.Add(Kit.Text("", Theme.Body, Theme.Muted, TextAlign.Right).At(300, 24, 82, 50));
        // The binding belongs to the row and rewrites the on/off word from the toggle's own value,
        // so no click handler has to keep the two in step.
        row.Add(toggle.Pinned(Anchors.Right, -74)).IsOn.Bind(row, on => state.Text = on ? "打开" : "关闭");
        return row;
    }

    private static Picture NamedRow(string icon, string name, float height)
    {
        var row = new Picture("Kit/Well").Sized(524, height);
        row.Add(Kit.Disc(Assets.Art(icon), 72).Centered(52, 49));
        row.Add(Kit.Text(name, 30, align: TextAlign.Left).At(102, 24, 200, 50));
        return row;
    }
}
