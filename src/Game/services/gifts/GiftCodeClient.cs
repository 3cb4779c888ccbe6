using System.Text.Json;

namespace Morrowcairn.Game.Services;

/// <summary>Submits gift codes to the service at an address, or to the built-in one if the address is empty.</summary>
public sealed class GiftCodeClient(string address)
{
    private const string SubmitPath = "/api/v1.0/cdk/game/submit-simple";
    private const string NonceCharacters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";
    private const int MostReplyBytes = 64 * 1024;

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>Null for an address that would show the code and the account to the network.</summary>
    public Uri? Endpoint { get; } = FindEndpoint(address.Length == 0 ? "http://localhost" : address);

    /// <summary>Whatever goes wrong comes back as a reply that reports failure.</summary>
    public async Task<RewardResponse> Submit(string giftCode)
    {
        if (Endpoint is null)
        {
            Log.Error("GiftCodeAddress must be https, or http on loopback.");
            return RewardResponse.Failure();
        }

        // A redirect or a proxy could carry the request past the check on its address.
        HttpMessageHandler handler = address.Length == 0
            ? new LocalGiftCodeService()
            : new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !Endpoint.IsLoopback };
        using var http = new HttpClient(handler) { Timeout = Timeout, MaxResponseContentBufferSize = MostReplyBytes };
        using var body = new ByteArrayContent(JsonSerializer.SerializeToUtf8Bytes(Sign(giftCode), GiftCodeJson.Default.GiftCodeRequest));
        body.Headers.ContentType = new("application/json");
        try
        {
            using var response = await http.PostAsync(Endpoint, body);
            var reply = JsonSerializer.Deserialize(response.Content.ReadAsStream(), GiftCodeJson.Default.RewardResponse);
            return response.IsSuccessStatusCode && reply is not null ? reply : RewardResponse.Failure(reply?.Error) with { DiskFault = (handler as LocalGiftCodeService)?.DiskFault };
        }
        catch (Exception fault) when (fault is HttpRequestException or OperationCanceledException or JsonException)
        {
            // Only its kind: the message may quote the address or the reply.
            Log.Error(fault.GetType().Name);
            return RewardResponse.Failure();
        }
    }

    private static Uri? FindEndpoint(string host)
    {
        if (!Uri.TryCreate(host, UriKind.Absolute, out var uri))
            return null;
        var isPrivate = uri.Scheme == "https" || (uri.Scheme == "http" && uri.IsLoopback);
        return isPrivate ? new Uri(uri, SubmitPath) : null;
    }

    private static GiftCodeRequest Sign(string giftCode)
    {
        var (clientId, nonce, timestamp) = (ServiceConfig.Load().ClientId, GetRandomString(5), (int)WallClock.UnixSeconds);
        return new(clientId, giftCode, AccountSDKInstance.Instance.UserID, nonce, timestamp, GiftCodeRequest.GetSign(timestamp, nonce, clientId));
    }

    private static string GetRandomString(int Length) => System.Security.Cryptography.RandomNumberGenerator.GetString(NonceCharacters, Length);
}
