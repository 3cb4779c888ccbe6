namespace Morrowcairn.Game.Companions;

/// <summary>The icon of one element tag.</summary>
[Template(Path)]
public sealed class IconWidgetView : Widget
{
    private const string Path = "Resources/UIPrefab/UIFriendPanel/IconWidgetView";

    public readonly Picture Icon = new();

    public IconWidgetView() => Add(Icon.Fill());

    /// <summary>Replaces what a row holds with these tags, each as large as the row is high.</summary>
    public static void ShowTags(Row group, IEnumerable<ElementTag> tags)
    {
        group.DestroyChildren();
        foreach (var tag in tags)
            Templates.Create<IconWidgetView>(Path, group).Sized(group.Size.Y, group.Size.Y).Icon.Art = FriendArt.Tag(tag);
    }
}

/// <summary>A partner standing on a lotus, with its feet on the widget's centre.</summary>
[Template(Path)]
public sealed class UICharacterView : Widget
{
    private const string Path = "Resources/UIPrefab/UIFriendPanel/UICharacterView";

    public UICharacterView() => Add(new Picture("Friend/Lotus").Centered(0, 9));

    public PuppetView SelfImage { get; private set; } = null!;

    public static UICharacterView Create(int friendId, Widget parent)
    {
        var view = Templates.Create<UICharacterView>(Path, parent).Pinned(Anchors.Center);
        view.SelfImage = view.Add(new PuppetView(FriendArt.Rig(friendId), "Idle"));
        return view;
    }

    public void Flourish() => SelfImage.Puppet.Play("Attack");
}

/// <summary>One formation in a list: its picture, name and tags, and what it does.</summary>
[Template(Path)]
public sealed class FormationEntryView : Picture
{
    private const string Path = "Resources/UIPrefab/UIFriendPanel/FormationEntryView";

    public readonly Label FormationName_Text = Kit.Text("", 28, align: TextAlign.Left);
    public readonly Label FormationDescription_Text = Kit.Text("", Theme.Small, Theme.DeepJade, TextAlign.Left);
    public readonly Row ElementTagGroup = new(4f, gravity: 1f);
    private readonly Picture _picture = new();

    public FormationEntryView() : base("Kit/Well")
    {
        Size = new Vector2(616, 106);
        Add(Kit.Icon("Kit/Round", 96).Centered(56, 53)).Add(_picture.Fill(5f));
        Add(FormationName_Text.At(116, 12, 300, 42));
        Add(ElementTagGroup.At(440, 10, 160, 46));
        Add(FormationDescription_Text.At(116, 60, 490, 32));
    }

    public static FormationEntryView Create(FormationConfig formation, int level, Widget parent)
    {
        var entry = Templates.Create<FormationEntryView>(Path, parent);
        entry._picture.Art = FriendArt.Formation(formation.ID);
        (entry.FormationName_Text.Text, entry.FormationDescription_Text.Text) = (formation.Name, formation.Describe(level));
        IconWidgetView.ShowTags(entry.ElementTagGroup, formation.List_Tags);
        return entry;
    }
}

/// <summary>A gold button that names a deed and its price in jade.</summary>
public sealed class JadeButton : TextButton
{
    public readonly Label Cost_Text = Kit.Outlined("", 30);

    public JadeButton(string deed) : base("", ButtonStyle.Gold)
    {
        var line = Add(new Row(2f).Fill(24, 0, 24, 6));
        line.Add(Kit.Outlined(deed, 32).Sized(deed.Length * 32 + 16, 48));
        line.Add(Kit.Icon(Atlases.Icon(ResourcesType.Jade), 44));
        line.Add(Cost_Text.Sized(60, 48));
    }
}
