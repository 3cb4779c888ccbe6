/*
 * Builds the skill tab: title, draw button, animation switch, the row of slots and the scrolling
 * grid of cards. SkillContainer and Content stay empty here and are filled from the model in
 * OnInit.
 */
namespace Morrowcairn.Game.Skills;

public sealed partial class UIEquipSkillPanel
{
    public readonly PuppetView TitleAnimation = new("SkillTitle", "Idle");
    public readonly TextButton Gache_Btn = new("", ButtonStyle.Gold, 34) { Icon = Atlases.Icon(ResourcesType.Crystal) };
    public readonly Toggle OnToggleCloseAnimation = new();

    private readonly Row SkillContainer = new(12f);
    /// <summary>
    /// Four cards of 156 and three gaps of 10 take 654, which fits the 688 left inside the shelf's
    /// margins.
    /// </summary>
    private readonly Grid Content = new(4, new Vector2(SkillCardView.Width, SkillCardView.Height), new Vector2(10, 24)) { Hugs = true };

    protected override void Build()
    {
        Add(Kit.Backdrop("SkillBackdrop"));
        this.AddWallets(Data.menuModel);
        Add(TitleAnimation.Centered(360, 236));
        Add(Gache_Btn.Sized(360, 96).Centered(360, 440));
        Add(OnToggleCloseAnimation.Centered(636, 424));
        Add(Kit.Outlined("跳过动画", Theme.Small).Sized(130, 30).Centered(636, 470));

        Add(Kit.Note("装备的技能，开战即生效").Centered(360, 522));
        // The 248 repeats the height of EquipSkillSlotView, so the two must change together. Five
        // slots of 128 with gaps of 12 take 688.
        Add(SkillContainer.At(0, 560, Canvas.Width, 248));

        var shelf = Add(new Picture("Kit/WellDark").At(10, 820, 700, 620));
        shelf.Add(Kit.Scroll(Content).Fill(6, 8, 6, 8));
        Content.PopIn();
    }
}
