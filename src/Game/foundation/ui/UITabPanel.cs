/*
 * Switches between the screens behind the tabs and remembers the selected one in
 * CurrentSelectButton. Taps, OnSelectPanelByName and the first selection in OnInit all go through
 * GenerateOnClickTabButtonEvent, which may refuse before it changes anything.
 */
namespace Morrowcairn.Game.Foundation;

/// <summary><paramref name="Dic_OnClicks"/> holds, by a tab button's name, the action that opens its screen.</summary>
public sealed record UITabPanelData(Dictionary<string, Action> Dic_OnClicks, IUITabModel mUITabModel, IPlayerModel mPlayerModel);

/// <summary>The bar along the bottom of the menu, which opens one of the five screens at a time.</summary>
public sealed partial class UITabPanel : Panel<UITabPanelData>
{
    /// <summary>
    /// Keyed by PanelName, unlike Dic_OnClicks, which is keyed by the button's Name. A panel
    /// without an entry has no level gate.
    /// </summary>
    private static readonly Dictionary<string, (int Level, string Refusal)> Gates = new()
    {
        ["UISpiritBeastPanel"] = (UITabModel.BeastLevel, "突破筑基期解锁！"),
        ["UIFriendPanel"] = (UITabModel.FriendLevel, "突破元婴期解锁！"),
        ["UIExperiencePanel"] = (UITabModel.ExperienceLevel, "突破真仙解锁！"),
    };

    private TabButton? CurrentSelectButton;

    /// <summary>
    /// Index 2 gives 2.5 tab widths, the middle of the canvas, at 70 above its bottom edge.
    /// </summary>
    public static Vector2 TabCenter(int index) => new(TabWidth * (index + 0.5f), Canvas.Height - Height / 2f);

    public void OnSelectPanelByName(string panelName)
    {
        if (Array.Find(List_TabButton, button => button.PanelName == panelName) is { } tab)
            GenerateOnClickTabButtonEvent(tab);
    }

    protected override void OnInit()
    {
        foreach (var button in List_TabButton)
        {
            // First throws if the model has no tab with this button's name.
            button.Init(Data.mUITabModel.GetListTabModel().First(tab => tab.mTabButtonName == button.Name));
            button.OnClick(() => GenerateOnClickTabButtonEvent(button));
        }
        GenerateOnClickTabButtonEvent(MenuToggle);
        Data.mPlayerModel.mLevelProperty.mLevel.Bind(this, level => Array.ForEach(List_TabButton, button => button.UnlockIfReached(level)));
    }

    protected override void OnClose() => CloseCurrentOpenPanel();

    private void GenerateOnClickTabButtonEvent(TabButton button)
    {
        if (button == CurrentSelectButton)
            return;
        // A true answer refuses the tab. Returning here leaves the current screen open and
        // selected.
        if (Gates.TryGetValue(button.PanelName, out var gate) && MenuArchitecture.Ask(new CheckCanUnLockSpiritBeastQuery(gate.Level)))
        {
            Messages.Refuse(gate.Refusal);
            return;
        }
        if (!Data.Dic_OnClicks.TryGetValue(button.Name, out var open))
        {
            Messages.Show("敬请期待！");
            return;
        }

        // Must run before the next line, because it finds the screen to close through
        // CurrentSelectButton.
        CloseCurrentOpenPanel();
        CurrentSelectButton = button;
        foreach (var tab in List_TabButton)
            tab.ShowSelected(tab == button);
        open();
    }

    private void CloseCurrentOpenPanel()
    {
        if (CurrentSelectButton is { } tab)
            Panels.Close(tab.PanelName);
    }
}
