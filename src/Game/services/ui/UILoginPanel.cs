/*
 * Shows the title screen, where one button starts the login, and fills the footer's lower line
 * with the game's version through a small component.
 */
namespace Morrowcairn.Game.Services;

/// <summary>The title screen.</summary>
public sealed class UILoginPanel : Panel
{
    public readonly TextButton Login_Btn = new("踏入仙途", ButtonStyle.Gold, 42);

    protected override void Build()
    {
        Add(Kit.Backdrop("LoginBackdrop"));
        var brush = Add(new Picture("Scene/TitleBrush").Centered(376, 340)).PopIn(0.1f);
        brush.Add(Kit.Outlined("破晓仙冢", 104, Theme.PaleGold).Sized(440, 130).Centered(275, 132));
        Add(Kit.Outlined("M O R R O W C A I R N", 28, Theme.Paper).Sized(600, 44).Centered(360, 490));
        Add(Login_Btn.Sized(370, 104).Centered(360, 1300));
        var footer = Add(new Picture("Kit/Toast").At(20, 1494, 680, 80));
        footer.Add(Kit.Text("适度游戏益脑，沉迷游戏伤身", 24, Theme.Paper).Fill(60, 8, 60, 38));
        // Empty until GetVerstionCode starts and writes to it. The margins stack the two lines in
        // the bar's height of 80: the first ends at 80 - 38 = 42, where this one begins.
        footer.Add(Kit.Text("", Theme.Small, Theme.Gold).Fill(60, 42, 60, 8)).Attach(new GetVerstionCode());
    }

    protected override void OnInit() => Login_Btn.OnClick(AccountSDKInstance.Instance.Login);
}

/// <summary>Writes the game's version on its label.</summary>
public sealed class GetVerstionCode : Component
{
    /// <summary>
    /// Must be attached to a Label, or the cast throws.
    /// </summary>
    protected override void OnStart() => ((Label)Object).Text = App.Version;
}
