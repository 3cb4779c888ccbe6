/*
 * Connects the switches to the live sound and damage-number settings, and the buttons to closing,
 * the cloud archive or ending the fight. When asked to pause, the panel sets the game time scale
 * to 0 on opening and gives the earlier scale back in OnClose.
 */
namespace Morrowcairn.Game.Services;

/// <summary>
/// The two flags are independent: IsInHome picks the layout and the cloud part, IsPauseGame stops
/// game time. OpenInFight sets just the second.
/// </summary>
public sealed class UISettingPanelData
{
    public bool IsInHome { get; init; }
    public bool IsPauseGame { get; init; }
}

/// <summary>The switches; at home also the cloud archive, and in a fight the pause and the way home.</summary>
public sealed partial class UISettingPanel : Panel<UISettingPanelData>
{
    private float CurrentTimeScale;

    /// <summary>Opens it from a HUD.</summary>
    public static void OpenInFight() => Panels.Open<UISettingPanel>(Layer.Canvas, new UISettingPanelData { IsPauseGame = true });

    protected override void OnInit()
    {
        Music_Toggle.Drive(Sound.MusicOn);
        Sound_Toggle.Drive(Sound.SoundOn);
        DamagFloat_Toggle.Drive(MenuArchitecture.Get<IFloatMessageCenterModel>().IsOpenShowDamageEffect);
        Continue_btn.OnClick(Close);
        GoHome_btn.OnClick(OnClickGoToMenu);
        CreateCloudData_Btn.OnClick(() => OnClickCreateCloudData().Forget());
        LoadCloudData_Btn.OnClick(OnClickLoadCloudData);
        if (Data.IsInHome)
            InitCloudCD().Forget();
        // The right side of the tuple is read before either target is written, so CurrentTimeScale
        // receives the running scale, not the new 0.
        if (Data.IsPauseGame)
            (CurrentTimeScale, GameTime.Scale) = (GameTime.Scale, 0f);
    }

    protected override void OnClose()
    {
        if (Data.IsPauseGame)
            GameTime.Scale = CurrentTimeScale;
    }

    private void OnClickGoToMenu()
    {
        // Closing comes before the event, because OnClose is what restores the time scale.
        Close();
        Events.Send<FightEndEvent>();
    }
}
