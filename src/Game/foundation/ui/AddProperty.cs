namespace Morrowcairn.Game.Foundation;

/// <summary>The player's seven stat rows, as the menu and the HUDs show them. The last four open with the realm.</summary>
public sealed class AddProperty : Widget
{
    public const float RowPitch = 100f;
    private const int SpeedRowsLevel = 4;
    private const int CriticalRowsLevel = 8;

    private readonly Label UnLockPropetryTips_Text;
    private readonly Picture[] _sockets;
    private readonly Picture _ornament = new("Kit/Divider");

    public AddProperty(ResourcesType? currency, bool onPaper = false)
    {
        Size = new Vector2(Canvas.Width, 4 * RowPitch);
        _sockets = [Socket(2, onPaper), Socket(3, onPaper)];

        // While both are locked, the tip is on the upper one and the lower has only this ornament.
        _sockets[1].Add(_ornament.Sized(340, 16).Pinned(Anchors.Center));
        Rows = [.. UpgradeSystem.LevelledTypes.Select((type, index) => index == 0
            ? new UIPropertyView(type, currency, 698f).Centered(360, 48)
            : new UIPropertyView(type, currency).Centered(index % 2 == 1 ? 184 : 536, 48 + (index + 1) / 2 * RowPitch))];
        foreach (var row in Rows)
            Add(row);
        UnLockPropetryTips_Text = Add(Kit.Text("", 28, onPaper ? Theme.DeepJade : Theme.Gold).Hidden());
    }

    /// <summary>In the order of <see cref="UpgradeSystem.LevelledTypes"/>.</summary>
    public IReadOnlyList<UIPropertyView> Rows { get; }

    public string UnlockTip => UnLockPropetryTips_Text.Active ? UnLockPropetryTips_Text.Text : "";

    public UIPropertyView this[CharacterPropertyType type] => Rows.First(row => row.Type == type);

    /// <summary>Shows the rows that a realm level has opened, and names the realm that opens the next.</summary>
    public void ShowRowsFor(int level, IUpgradeSystem upgrades)
    {
        var (lines, nextLevel) = level < SpeedRowsLevel ? (2, SpeedRowsLevel) : level < CriticalRowsLevel ? (3, CriticalRowsLevel) : (4, 0);
        for (var index = 0; index < Rows.Count; index++)
            Rows[index].Active = (index + 1) / 2 < lines;
        (_sockets[0].Active, _ornament.Active, _sockets[1].Active) = (lines < 3, lines < 3, lines < 4);
        UnLockPropetryTips_Text.Active = nextLevel > 0;
        UnLockPropetryTips_Text.At(170, lines * RowPitch, 380, 92).Text = upgrades.GetLevelName(nextLevel) + " 解锁新属性！";
    }

    /// <summary>Keeps a row's value text up with its stat.</summary>
    public void BindValue(CharacterPropertyType type, W_AbstractProperty stat, Func<string> realm)
    {
        var row = this[type];
        stat.FinalValue.Bind(this, type == CharacterPropertyType.Level ? value => row.ShowRealm(realm(), value) : row.ShowValue);
        stat.mLevel.Watch(this, _ => row.Celebrate());
    }

    /// <summary>The locked recess where a line of two rows will appear, with a hint of its stats.</summary>
    private Picture Socket(int line, bool onPaper)
    {
        var socket = Add(new Picture(onPaper ? "Kit/Well" : "Kit/WellDark").Sized(692, 88).Centered(360, 46 + line * RowPitch).Hidden());
        foreach (var (index, type) in UpgradeSystem.LevelledTypes.Skip(2 * line - 1).Take(2).Index())
            socket.Add(Kit.Disc(Atlases.Icon(type), 58).Pinned(Anchors.Left, 40 + 66 * index)).Alpha = 0.5f;
        socket.Add(Kit.Icon("Kit/Lock", 48).Pinned(Anchors.Right, -50));
        return socket;
    }
}
