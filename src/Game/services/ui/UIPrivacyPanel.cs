/*
 * Stores the player's consent as the number 1 and counts a missing or different value as no
 * consent. Agreeing writes it, starts the login check and closes the panel.
 */
namespace Morrowcairn.Game.Services;

/// <summary>Asks for consent before the first sign-in. Refusing quits, and stores nothing.</summary>
public sealed partial class UIPrivacyPanel : Panel
{
    public const string ConsentKey = "UIPrivacyPanel";

    public static bool HasConsent => MenuArchitecture.Get<IStorage>().GetInt(ConsentKey, 0) == 1;

    protected override void OnInit()
    {
        Agree_Btn.OnClick(Agree);
        Refuse_Btn.OnClick(App.Quit);
    }

    private void Agree()
    {
        var storage = MenuArchitecture.Get<IStorage>();
        storage.SaveInt(ConsentKey, 1);
        // Flushed before the login check, so that the consent is recorded before sign-in begins.
        storage.Flush();
        AccountSDKInstance.Instance.CheckUserIsLogin();
        Close();
    }
}
