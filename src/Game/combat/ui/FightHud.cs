namespace Morrowcairn.Game.Combat;

public interface IFightHud
{
    void GenerateActiveSkillUI();
}

/// <summary>What the HUDs of both modes have: the pause and speed buttons, the lacquer base and the skill bar.</summary>
public abstract class FightHud<TData> : Panel<TData>, IFightHud where TData : class
{
    /// <summary>Where the stat rows are centred on the base.</summary>
    protected static readonly Vector2 RowsCenter = new(360, 1396);

    public readonly IconButton Btn_Setting = new("Icon/Menu_Setting", size: 72f);
    public readonly TimeScaleControl Speed = new();
    private readonly Widget Bottom = new();

    public SkillBarView? SkillBar { get; private set; }

    public void GenerateActiveSkillUI() => SkillBar = Templates.Create<SkillBarView>("Resources/UIPrefab/UIGame/SkillBarView", Bottom);

    protected override void OnOpen() => Add(Kit.Curtain());

    protected override void Build()
    {
        Add(new Picture("Kit/HudBase") { Blocks = true }.At(0, 1128, Canvas.Width, 472));
        Add(Bottom.At(12, 1032, 696, 96));
        Add(Btn_Setting.Centered(62, 70)).OnClick(UISettingPanel.OpenInFight);
        Add(Speed.Centered(628, 70));
    }
}
