/*
 * Answers gift-code requests inside the process, as the handler beneath GiftCodeClient's
 * HttpClient. SendAsync passes the body to Answer, which checks its form and signature; Redeem
 * then checks the client, the code and the ledger, records the redemption and lists the rewards. A
 * refusal is an error code, from which SendAsync picks the HTTP status. DiskFault carries a failed
 * write past the protocol, to be read from the handler after the reply.
 */
using System.Net;
using System.Text;
using System.Text.Json;

namespace Morrowcairn.Game.Services;

/// <summary>Stands in for the gift-code web service, behind the same protocol. It answers at once, on the game's thread.</summary>
public sealed class LocalGiftCodeService : HttpMessageHandler
{
    /// <summary>A line for each redemption. It is no part of the save, so restoring an archive does not make a code good again.</summary>
    private const string LedgerPath = "LocalGiftCodes/redeemed.txt";

    private const int BadRequest = 100001, WrongClient = 100005, UnknownCode = 100016, AlreadyRedeemed = 100025, ServerFault = 500001;

    /// <summary>Why the last code could not be recorded, if the disk refused it.</summary>
    public IOException? DiskFault { get; private set; }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var reply = Answer(request.Content?.ReadAsStream(cancellationToken) ?? Stream.Null);
        var status = reply.Error switch { 0 => HttpStatusCode.OK, ServerFault => HttpStatusCode.InternalServerError, _ => HttpStatusCode.BadRequest };
        var body = JsonSerializer.SerializeToUtf8Bytes(reply, GiftCodeJson.Default.RewardResponse);
        return Task.FromResult(new HttpResponseMessage(status) { Content = new ByteArrayContent(body) });
    }

    private RewardResponse Answer(Stream body)
    {
        try
        {
            // The length pattern also refuses a null CharacterId, and a body that is just a JSON
            // null fails the whole pattern.
            return JsonSerializer.Deserialize(body, GiftCodeJson.Default.GiftCodeRequest) is { GiftCode: not null, CharacterId.Length: > 0 } request
                && request.Sign == GiftCodeRequest.GetSign(request.Timestamp, request.NonceStr, request.ClientId)
                ? Redeem(request)
                : RewardResponse.Failure(BadRequest);
        }
        catch (Exception fault) when (fault is JsonException or IOException)
        {
            return RewardResponse.Failure(fault is JsonException ? BadRequest : ServerFault);
        }
    }

    private RewardResponse Redeem(GiftCodeRequest request)
    {
        // One spelling serves both the lookup and the ledger, so " abc " and "ABC" count as the
        // same code.
        var code = request.GiftCode.Trim().ToUpperInvariant();
        if (request.ClientId != ServiceConfig.Load().ClientId)
            return RewardResponse.Failure(WrongClient);
        if (!GiftCodeConfig.Load().Codes.TryGetValue(code, out var rewards))
            return RewardResponse.Failure(UnknownCode);

        var ledger = App.Data.Exists(LedgerPath) ? Encoding.UTF8.GetString(App.Data.Read(LedgerPath)) : "";
        var line = $"{request.CharacterId} {code}";
        // Whole lines are compared, so a code is used up per character: "u1 ABC" does not stop "u2
        // ABC".
        if (ledger.Split('\n').Contains(line))
            return RewardResponse.Failure(AlreadyRedeemed);
        try
        {
            // Recorded before the rewards are returned, so a write that fails pays nothing.
            App.Data.Replace(LedgerPath, Encoding.UTF8.GetBytes($"{ledger}{line}\n"));
        }
        catch (IOException fault)
        {
            DiskFault = fault;
            return RewardResponse.Failure(ServerFault);
        }
        return new RewardResponse([.. rewards.Select(reward => new RewardItem($"{reward.Key}", reward.Value))], Error: 0, Success: true);
    }
}
