/*
 * Draws one sect as a card and reports taps on it. Initialized must follow creation, since it
 * supplies the sect and model that UpdateView reads. The card does not open the detail panel
 * itself but raises a signal with the sect's id, which the expedition tab handles. RoleSprite and
 * Flag are static so that the detail panel can show the same portrait and flag.
 */
namespace Morrowcairn.Game.Companions;

public readonly record struct OpenSectDetailPanelEvent(int SectID);

/// <summary>A sect's disciple beside its flag, over its numbers. A tap opens the sect.</summary>
[Template("Resources/UIPrefab/UIExperience/UISectView")]
public sealed class UISectView : Pressable
{
    public static readonly Vector2 CardSize = new(228, 206);

    public readonly Label Number_Text = Kit.Text("", Theme.Small, Theme.Paper, TextAlign.Left);
    public readonly Label Strengthen_Text = Kit.Text("", Theme.Small, Theme.PaleGold, TextAlign.Right);
    private SectRunTimeData _sect = null!;
    private IUIExperienceModel _model = null!;

    public Signal<OpenSectDetailPanelEvent> OnClickOpenSectDetailPanelEvent { get; } = new();

    public static Art RoleSprite(SectRunTimeData sect) => Assets.Art("Resources/Atlas/ExperienceRole", UISpriteNames.Dic_SectRole[sect.ID]);

    /// <summary>The flag of a sect's rarity, with its name down it.</summary>
    public static Picture Flag(SectRunTimeData sect)
    {
        // The picture depends on the rarity alone, so sects of one rarity share a flag and differ
        // by the name written on it.
        var art = Assets.Art("Resources/Atlas/ExperienceRarity", UISpriteNames.Dic_SectFlag[sect.RarityType]);
        var flag = new Picture { Art = art, Size = art.Size };
        flag.Add(Kit.Outlined(string.Join('\n', UtilitySectName.Dic_SectName[sect.ID].ToCharArray()), 28).At(10, 26, 44, 126));
        return flag;
    }

    /// <summary>
    /// Meant to be called once for a card: it adds the child pictures and labels each time, so a
    /// second call would stack another set on top.
    /// </summary>
    public void Initialized(SectRunTimeData sect, IUIExperienceModel model)
    {
        (_sect, _model, Size) = (sect, model, CardSize);
        Add(Flag(sect).Centered(48, 95));
        Add(new Picture { Art = RoleSprite(sect) }.At(74, -6, 146, 182));
        Add(Kit.Disc(Atlases.Icon(sect.CharacterPropertyType), 42).Centered(203, 141));
        var plate = Add(new Picture("Kit/Pill").At(4, 164, 220, 42));
        plate.Add(Kit.Text("弟子", Theme.Small, Theme.Paper).At(12, 0, 48, 40));
        plate.Add(Number_Text.Fill(62, 0, 86, 2));
        plate.Add(Strengthen_Text.Fill(128, 0, 12, 2));
        this.OnClick(() => OnClickOpenSectDetailPanelEvent.Raise(new OpenSectDetailPanelEvent(sect.ID)));
        UpdateView();
    }

    /// <summary>
    /// Reads the sect anew on each call and watches nothing, so whoever changes the size or level
    /// must see that this runs. Level 4 shows as 10 percent.
    /// </summary>
    public void UpdateView()
    {
        Number_Text.Text = $"{_sect.Number}";
        Strengthen_Text.Text = $"+{UtilityClass.General(_model.GetStrengthBonusByLevel(_sect.StrengthenLevel) * 100f)}%";
    }
}
