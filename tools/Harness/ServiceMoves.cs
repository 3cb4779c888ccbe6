namespace Morrowcairn.Harness;

/// <summary>A player's moves in the settings and at the gift panel.</summary>
public static class ServiceMoves
{
    /// <summary>Opens them from the main menu, and waits until the cloud archive has been looked up.</summary>
    public static UISettingPanel OpenSettings(this GameHost game)
    {
        game.Tap(game.Panel<MainMenuPanel>().Setting_Btn);
        game.Step(5);
        return game.Panel<UISettingPanel>();
    }

    /// <summary>Pastes a code and submits it. The gift panel is left open.</summary>
    public static UIGiftPackageCodePanel Redeem(this GameHost game, string code)
    {
        if (!game.IsOpen<UIGiftPackageCodePanel>())
            game.Tap(game.Panel<MainMenuPanel>().GiftCode_Btn);
        var panel = game.Panel<UIGiftPackageCodePanel>();
        game.Shell.Clipboard = code;
        game.Tap(panel.Paste_Btn);
        game.Tap(panel.Exchange_Btn);
        return panel;
    }
}
