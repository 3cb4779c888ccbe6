namespace Morrowcairn.Game.Progression;

public sealed partial class UIAchievementPanel
{
    public readonly EntryTab AchievementToggle = new("Progression/Trophy", "成就");
    public readonly EntryTab DailyMissionsToggle = new("Progression/Mission", "每日任务");
    public readonly Widget AchievementWindow = new();
    public readonly Widget TaskWindow = new();
    public readonly Column AchievementConent = new(6f) { Hugs = true };
    public readonly Column TaskContent = new(6f) { Hugs = true };

    private readonly Column _allDone = new(12f, 0.5f);

    public Button MaskClose_Btn { get; private set; } = null!;

    protected override void Build()
    {
        var dialog = new Dialog(this, "修行功绩", 684, 1240);
        MaskClose_Btn = dialog.AddCloseButton();

        var tabs = dialog.Add(new Picture("Kit/WellDark").At(46, 72, 592, 92)).Add(new Row().Fill());
        tabs.Add(AchievementToggle);
        tabs.Add(DailyMissionsToggle);

        var well = dialog.Add(new Picture("Kit/Well").Fill(38, 176, 38, 92));
        AddList(well.Add(AchievementWindow.Fill()), AchievementConent, "转生之后，成就可再度达成");
        AddList(well.Add(TaskWindow.Fill()), TaskContent, "每日零点刷新任务");

        AchievementWindow.Add(_allDone.Fill());
        _allDone.Add(Kit.Icon("Progression/Trophy", 200));
        _allDone.Add(Kit.Text("此世功德圆满", Theme.Title, Theme.DeepJade).Sized(400, 60));
    }

    private static void AddList(Widget window, Column content, string footnote)
    {
        window.Add(Kit.Scroll(content).Fill(4));
        window.Add(Kit.Text(footnote, 24, Theme.Muted).Sized(480, 36).Pinned(Anchors.Bottom, 0, 32));
    }
}

/// <summary>One half of the panel's switch. The chosen half is paper on the dark track.</summary>
public sealed class EntryTab : Pressable
{
    private readonly Picture _face = new("Kit/Card");

    public EntryTab(string icon, string caption)
    {
        Size = new Vector2(288, 80);
        Caption = Kit.Text(caption, 34).Sized(caption.Length * 34 + 8, 48);
        Add(_face.Fill(0, 2, 0, -2));
        var content = Add(new Row(8f).Fill());
        content.Add(Kit.Icon(icon, 56));
        content.Add(Caption);
        Add(RedWarning.Pinned(Anchors.TopRight, -24, 20));
    }

    public Label Caption { get; }

    public Badge RedWarning { get; } = new();

    public bool IsOn
    {
        get => _face.Active;
        set => (_face.Active, Caption.Colour) = (value, value ? Theme.Jade : Rgba.White);
    }
}
