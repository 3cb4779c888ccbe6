namespace Morrowcairn.Game.Config;

/// <summary>How the game identifies itself to outside services, and where they are. None of it is ever logged.</summary>
public sealed class ServiceConfig
{
    public string AdAppId = "";
    public string RewardVideoAdId = "";
    public string ClientId = "";
    public string ClientToken = "";

    /// <summary>An http or https address, or empty.</summary>
    public string StorePage = "";

    /// <summary>Empty for the service that is built into the game.</summary>
    public string GiftCodeAddress = "";

    public static ServiceConfig Load() => Assets.Data("Resources/ServiceConfig/ServiceConfig", ConfigJson.Default.ServiceConfig);
}
