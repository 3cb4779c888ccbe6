/*
 * Keeps a row of skill icons in step with the fight through two events. Gaining a skill adds an
 * icon and files it under the skill's ID; upgrading one finds the icon by that ID and updates its
 * progress. The cool-down needs no event, as each icon holds the skill's own timer and reads it
 * every frame.
 */
namespace Morrowcairn.Game.Combat;

/// <summary>One icon for each skill that the player gains in the fight.</summary>
[Template("Resources/UIPrefab/UIGame/SkillBarView")]
public sealed class SkillBarView : Row
{
    private readonly Dictionary<int, UIActiveSkillView> Dic_CurrentShowActiveSkillView = [];

    public SkillBarView() : base(4f, gravity: 0f)
    {
        this.Fill();
        Events.On<InGameAddNewSkillEvent>(this, AddNewSkillEnvent);
        Events.On<InGameUpgradeSkillEvent>(this, OnInGameUpgradeSkillEvent);
    }

    private void AddNewSkillEnvent(InGameAddNewSkillEvent added)
    {
        var icon = Add(new UIActiveSkillView(added.skillID, added.rarity, added.CD));
        icon.UpdateProgress(added.progress, added.progressCost, added.IsMaxLevel);
        Dic_CurrentShowActiveSkillView.TryAdd(added.skillID, icon);
    }

    /// <summary>
    /// An upgrade for an ID that has no icon is ignored.
    /// </summary>
    private void OnInGameUpgradeSkillEvent(InGameUpgradeSkillEvent upgraded) =>
        Dic_CurrentShowActiveSkillView.GetValueOrDefault(upgraded.skillID)?.UpdateProgress(upgraded.progress, upgraded.progressCost, upgraded.IsMaxLevel);
}

/// <summary>A skill's icon with its progress and its cool-down.</summary>
public sealed class UIActiveSkillView : Widget
{
    public readonly ProgressBar SliderProgress = new(BarStyle.Jade);
    private readonly Swatch MaskCD = new(Theme.Shade.Faded(0.6f));
    private readonly Label CD_Text = Kit.Outlined("", 28);
    /// <summary>
    /// Null for a skill without a cool-down. No frame update is registered then, so the mask stays
    /// hidden and UpdateMaskCDView can rely on the timer.
    /// </summary>
    private readonly TriggerTime? TempCD;
    /// <summary>
    /// Starts at a value that no running countdown gives, so the first update writes the text.
    /// </summary>
    private int _secondsShown = -1;

    public UIActiveSkillView(int skillID, SkillRarity rarity, TriggerTime? cooldown)
    {
        (Size, TempCD) = (new Vector2(66, 94), cooldown);
        var tile = Add(Kit.Icon(Atlases.Skill(UISpriteNames.Dic_RarityIconBG[rarity]), 66).Pinned(Anchors.Top, 0, 33));
        tile.Add(Kit.Icon(Atlases.Skill(UISpriteNames.Dic_SkillIconSpriteName[skillID]), 56).Pinned(Anchors.Center));
        tile.Add(MaskCD.Fill(4).Hidden()).Add(CD_Text.Fill());
        Add(SliderProgress.Sized(66, 24).Pinned(Anchors.Bottom, 0, -13));
        if (cooldown is not null)
            EveryFrame(UpdateMaskCDView);
    }

    public void UpdateProgress(float progress, float progressCost, bool isMaxLevel)
    {
        // At the highest level there is no next cost to measure against, so the bar is simply
        // shown full.
        if (isMaxLevel)
            (SliderProgress.Value, SliderProgress.Caption.Text) = (1f, "满");
        else
            SliderProgress.Show(progress, progressCost);
        this.Pulse();
    }

    private void UpdateMaskCDView()
    {
        MaskCD.Active = !TempCD!.IsReady;
        // The timer counts up, so the mask shrinks as it runs: at 2 of 8 seconds it covers 0.75
        // and the text says 6. The clamp holds the fill within 0 to 1 if the timer passes its
        // duration.
        MaskCD.FillAmount = 1f - Math.Clamp(TempCD.Timer / TempCD.Duration, 0f, 1f);
        var seconds = (int)MathF.Ceiling(TempCD.Duration - TempCD.Timer);
        // Runs every frame, but builds a new string only when the whole second changes.
        if (seconds != _secondsShown)
            (_secondsShown, CD_Text.Text) = (seconds, $"{seconds}");
    }
}
