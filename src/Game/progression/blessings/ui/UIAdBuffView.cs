/*
 * Lays out one blessing's card and keeps it current by reading the model every frame. The
 * constructor only places the parts; level, bonus and time stay blank until Follow is called. The
 * card does not handle its own button, which UIAdRewardBuffPanel wires up.
 */
namespace Morrowcairn.Game.Progression;

/// <summary>One blessing's row: its level, bonus and time left, and the ad button that grants it.</summary>
public sealed class UIAdBuffView : Picture
{
    public readonly Picture BuffIcon;
    public readonly Label Level_Text = Kit.Text("", 24, Theme.DeepJade, TextAlign.Right);
    public readonly Label Description = Kit.Text("", Theme.Body, Theme.Muted, TextAlign.Left);
    public readonly Label Duration_Text = Kit.Text("", Theme.Body, align: TextAlign.Left);
    public readonly ProgressBar Slider_Porgress = new(BarStyle.Gold);
    public readonly TextButton EquipBuff_Btn = TextButton.Ad("祈福", fontSize: 28);
    /// <summary>
    /// Visible only while the blessing runs.
    /// </summary>
    private readonly Picture _halo = Kit.Icon("Kit/Rays", 190).Spin(20f);
    private readonly string _bonusName;

    public UIAdBuffView(BlessingsType type, string bonusName) : base("Kit/Card")
    {
        (Type, _bonusName, Size) = (type, bonusName, new Vector2(596, 196));
        Add(_halo.Centered(90, 96)).Tint = Theme.Gold;
        BuffIcon = Add(Kit.Icon(Atlases.Icon(type), 136).Centered(90, 96));
        Add(Kit.Text($"{bonusName}赐福", Theme.Large, align: TextAlign.Left).At(174, 26, 140, 44));
        Add(Level_Text.At(314, 30, 90, 40));
        Add(Description.At(174, 76, 236, 40));
        Add(Slider_Porgress.At(174, 130, 230, 30));
        Add(Kit.Icon("Icon/Clock", 34).Centered(438, 52));
        Add(Duration_Text.At(459, 32, 116, 40));
        Add(EquipBuff_Btn.At(420, 92, 160, 76));
    }

    public BlessingsType Type { get; }

    /// <summary>Keeps showing its blessing as the model has it.</summary>
    public void Follow(IBlessingsModel model)
    {
        // Fills the row at once, so that it does not wait for the first frame callback.
        UpdateRewardBuffView(model);
        EveryFrame(() => UpdateRewardBuffView(model));
    }

    /// <summary>
    /// Polling lets the countdown, a level gained and an expiry show without any event from the
    /// system.
    /// </summary>
    private void UpdateRewardBuffView(IBlessingsModel model)
    {
        var blessing = model.Dic_Blessing[Type];
        Level_Text.Text = $"等级{blessing.Level}";
        // Rounding hides float noise: level 2 gives 0.2 + 0.02 = 0.22 and shows 22%.
        Description.Text = $"获得{_bonusName}加成{MathF.Round(blessing.ModifierValue * 100f)}%";
        Slider_Porgress.Show(blessing.CurrentProgress, model.UpgradeLimit);
        // The remaining time is zero for a blessing that is not running, so the clock never goes
        // negative.
        Duration_Text.Text = NumberFormatter.Clock(blessing.CalculateRemainingTime());
        (_halo.Active, Duration_Text.Colour) = (blessing.IsActive, blessing.IsActive ? Theme.DeepJade : Theme.Muted);
    }
}
