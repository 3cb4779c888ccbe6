namespace Morrowcairn.Game.Services;

/// <summary>Where a gift code is typed or pasted.</summary>
public sealed partial class UIGiftPackageCodePanel : Panel
{
    protected override void OnInit()
    {
        MaskClose_Btn.OnClick(Close);
        Paste_Btn.OnClick(PasteOver);
        Exchange_Btn.OnClick(() => Exchange().Forget());
    }

    /// <summary>One request at a time: a second press would come back as a code already used, beside the first one's reward.</summary>
    private async Task Exchange()
    {
        (Exchange_Btn.Interactable, Exchange_Btn.Caption.Text) = (false, "兑换中...");
        try
        {
            await GiftCodeRedemption.StartRequest(EnterGiftCodeInputField.Text);
        }
        finally
        {
            if (IsAlive)
                (Exchange_Btn.Interactable, Exchange_Btn.Caption.Text) = (true, "兑换");
        }
    }

    protected override void OnClose() => MenuArchitecture.Get<ISaveSystem>().SaveGame();

    /// <summary>Replaces what is there, as a player with only a mouse has no way to erase it.</summary>
    private void PasteOver()
    {
        EnterGiftCodeInputField.Text = "";
        EnterGiftCodeInputField.Paste();
        if (EnterGiftCodeInputField.Text.Length == 0)
            Messages.Refuse("请先复制礼包码");
    }
}
