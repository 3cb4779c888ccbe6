namespace Morrowcairn.Game.Services;

/// <summary>Stands in for a store's account service with a profile on this computer. It asks for nothing and sends nothing.</summary>
public sealed partial class LocalAccountService : IAccountService
{
    public const string ProfileKey = "LocalProfile";
    private const string SignedOutKey = "LocalProfileSignedOut";

    private Action<int, string>? _onCompliance;

    /// <summary>The verdicts of the next checks; once it is empty they pass.</summary>
    public Queue<int> Verdicts { get; } = new();

    /// <summary>What the next asynchronous calls throw.</summary>
    public Queue<Exception> Failures { get; } = new();

    private static Account? Current => App.Prefs.GetString(ProfileKey, "") is { Length: > 0 } id && !App.Prefs.Has(SignedOutKey) ? new Account(id, id) : null;

    public void Start(AccountSettings settings, Action<int, string> onCompliance, Action<int> onCloudSaveResult) => _onCompliance = onCompliance;

    public void CheckForcedUpdate()
    {
        // There is no store to hold a newer version.
    }

    public void SetAnalyticsUser(string? openId)
    {
        // Nothing is measured.
    }

    public async Task<Account?> GetCurrentAccount()
    {
        await RoundTrip();
        return Current;
    }

    public async Task<Account> SignIn(IReadOnlyList<string> scopes)
    {
        await RoundTrip();
        App.Prefs.SetString(ProfileKey, App.Prefs.GetString(ProfileKey, Guid.NewGuid().ToString("N")));
        App.Prefs.Delete(SignedOutKey);
        App.Prefs.Flush();
        return Current!;
    }

    public void SignOut()
    {
        App.Prefs.SetInt(SignedOutKey, 1);
        App.Prefs.Flush();
    }

    public void StartComplianceCheck(string userIdentifier) => Report(Verdicts.TryDequeue(out var code) ? code : 500);

    /// <summary>Delivers a verdict in the next frame, as a real service may at any time.</summary>
    public async void Report(int code)
    {
        await Task.Yield();
        _onCompliance?.Invoke(code, "");
    }

    private async Task RoundTrip()
    {
        await Task.Yield();
        if (Failures.TryDequeue(out var failure))
            throw failure;
    }
}
