using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Serialization;

namespace Morrowcairn.Game.Services;

public sealed record GiftCodeRequest(
    [property: JsonPropertyName("client_Id")] string ClientId,
    [property: JsonPropertyName("gift_code")] string GiftCode,
    [property: JsonPropertyName("character_Id")] string CharacterId,
    [property: JsonPropertyName("nonce_str")] string NonceStr,
    [property: JsonPropertyName("timestamp")] int Timestamp,
    [property: JsonPropertyName("sign")] string Sign)
{
    /// <summary>The service's checksum. It holds no secret, so it proves nothing about the sender.</summary>
    public static string GetSign(int timestamp, string nonceStr, string clientId) =>
        Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes($"{timestamp}{nonceStr}{clientId}")));
}

/// <summary>The members of a reply that the game acts on. The rest is not read, so its form cannot cost the player a reward.</summary>
public sealed record RewardResponse(
    [property: JsonPropertyName("content_obj")] List<RewardItem?>? ContentObj,
    [property: JsonPropertyName("error")] int? Error,
    [property: JsonPropertyName("success")] bool? Success)
{
    [JsonIgnore]
    public bool ReportsFailure => Success == false || Error is not (null or 0);

    /// <summary>Why the built-in service could not record the code on this computer's disk; no part of the protocol.</summary>
    [JsonIgnore]
    public IOException? DiskFault { get; init; }

    public static RewardResponse Failure(int? error = null) => new(null, error, Success: false);
}

/// <summary><paramref name="Name"/> is that of a <see cref="ResourcesType"/>.</summary>
public sealed record RewardItem([property: JsonPropertyName("name")] string? Name, [property: JsonPropertyName("number")] int Number);

[JsonSerializable(typeof(GiftCodeRequest))]
[JsonSerializable(typeof(RewardResponse))]
internal sealed partial class GiftCodeJson : JsonSerializerContext;
