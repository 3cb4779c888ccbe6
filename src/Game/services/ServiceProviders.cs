namespace Morrowcairn.Game.Services;

/// <summary>The outside services that this run talks to. To plug a real one in, set it before the game starts.</summary>
public sealed class ServiceProviders
{
    public static ServiceProviders Current => Runtime.Singleton<ServiceProviders>();

    public IAdNetwork Ads { get; set; } = new LocalAdNetwork();

    public IAccountService Accounts { get; set; } = new LocalAccountService();

    public GiftCodeClient GiftCodes
    {
        get => field ??= new GiftCodeClient(ServiceConfig.Load().GiftCodeAddress);
        set;
    }
}
