namespace Morrowcairn.Game.Services;

/// <summary>The title screen.</summary>
public sealed class UILoginPanel : Panel
{
    public readonly TextButton Login_Btn = new("踏入仙途", ButtonStyle.Gold, 42);

    protected override void Build()
    {
        Add(Kit.Backdrop("LoginBackdrop"));
        var brush = Add(new Picture("Scene/TitleBrush").Centered(376, 340)).PopIn(0.1f);
        brush.Add(Kit.Outlined("明朝仙冢", 104, Theme.PaleGold).Sized(440, 130).Centered(275, 132));
        Add(Kit.Outlined("M O R R O W C A I R N", 28, Theme.Paper).Sized(600, 44).Centered(360, 490));
        Add(Login_Btn.Sized(370, 104).Centered(360, 1300));
        Add(Kit.Outlined("适度游戏益脑，沉迷游戏伤身", 24, Theme.Paper).At(60, 1490, 600, 36));
        Add(Kit.Outlined("", Theme.Small, Theme.Paper).At(260, 1532, 200, 32)).Attach(new GetVerstionCode());
    }

    protected override void OnInit() => Login_Btn.OnClick(AccountSDKInstance.Instance.Login);
}

/// <summary>Writes the game's version on its label.</summary>
public sealed class GetVerstionCode : Component
{
    protected override void OnStart() => ((Label)Object).Text = App.Version;
}
