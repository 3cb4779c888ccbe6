namespace Morrowcairn.Game.Services;

/// <summary>The open id names the account to this game; the union id names the player across the store's games.</summary>
public sealed record Account(string OpenId, string UnionId);

/// <summary>A class rather than a record, so that printing it cannot show the token.</summary>
public sealed class AccountSettings
{
    public required string ClientId { get; init; }
    public required string ClientToken { get; init; }
    public string Region => "CN";
    public string Language => "zh-Hans";
    public string AnalyticsChannel => "Andorid";
    public bool ShowsSwitchAccount => true;
    public bool UsesAgeRange => true;
}

/// <summary>What the game needs of a game store's account service. Every callback must come on the game's thread.</summary>
public interface IAccountService : ICloudArchives
{
    void Start(AccountSettings settings, Action<int, string> onCompliance, Action<int> onCloudSaveResult);

    void CheckForcedUpdate();

    Task<Account?> GetCurrentAccount();

    /// <summary>Throws <see cref="OperationCanceledException"/> if the player backs out.</summary>
    Task<Account> SignIn(IReadOnlyList<string> scopes);

    void SignOut();

    void SetAnalyticsUser(string? openId);

    /// <summary>The verdict comes through the compliance callback.</summary>
    void StartComplianceCheck(string userIdentifier);
}
