/*
 * Covers gift codes from entry to wallet, both with the built-in service and with a client that
 * talks HTTP to a local server. `LoopbackServer` accepts a request when a test calls `Answer`, so
 * the test decides what happens while the game still waits. `Outcome` then steps the game until
 * the message appears. Clients are set while the game is being prepared, before a code is
 * redeemed. Restarts as after a crash show that a reward was already saved.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Morrowcairn.Tests.Services;

public class GiftCodeTests
{
    private const string Paid = "兑换成功!", Failed = "兑换失败，请稍后再试";
    /// <summary>
    /// A JSON member without its braces, so that a row can place an error or a flag beside the
    /// reward.
    /// </summary>
    private const string Seven = "\"content_obj\":[{\"name\":\"Elixir\",\"number\":7}]";

    [Fact]
    public void A_built_in_code_pays_once_however_it_is_entered_and_across_restarts()
    {
        using var game = GameHost.InMenu();
        game.Redeem("NOSUCHCODE");
        // Spaces and the line break around the code are ignored. After the restart the same code
        // in small letters counts as already used.
        game.Redeem(" XIANTU666\n");
        Assert.Equal(["该礼包码无效", Paid], game.SystemMessages);

        // A crash skips any save on closing, so the used code and its reward must have been stored
        // when it was redeemed.
        using var again = game.Restart(crash: true);
        again.Tap(again.Panel<MainMenuPanel>().GiftCode_Btn);
        again.Type("xiantu666");
        again.Tap(again.Panel<UIGiftPackageCodePanel>().Exchange_Btn);
        Assert.Equal(["礼包码已经兑换过了"], again.SystemMessages);
        Assert.Equal((5000L, 300), (again.Menu.ElixirNumber.Value, again.Menu.CrystalNumber.Value));
    }

    [Fact]
    public void Every_shipped_reward_reaches_its_wallet_and_a_disk_that_refuses_the_code_names_why_and_uses_up_none()
    {
        var disk = new MemoryFolder();
        using var game = GameHost.InMenu(data: disk);
        disk.IsFull = true;
        game.Redeem("XIAOYAO");
        (disk.IsFull, disk.IsReadOnly) = (false, true);
        // The same code fails twice for different reasons and must stay unused, because the loop
        // below redeems it again and expects its reward.
        game.Redeem("XIAOYAO");
        Assert.Equal(["兑换失败：磁盘已满，请稍后再试", "兑换失败：无权写入存档，请稍后再试"], game.SystemMessages);
        disk.IsReadOnly = false;

        var before = Wallets();
        var codes = GiftCodeConfig.Load().Codes;
        foreach (var code in codes.Keys)
            game.Redeem(code);
        // Each wallet must have grown by the sum over all codes; a code without that resource adds
        // zero.
        Assert.All(Wallets(), wallet => Assert.Equal(before[wallet.Key] + codes.Values.Sum(rewards => rewards.GetValueOrDefault(wallet.Key)), wallet.Value));
    }

    /// <summary>
    /// The first row sends the right client with a wrong signature. The second has a signature that
    /// is valid for its own client, so only the client can be refused.
    /// </summary>
    [Theory]
    [InlineData("morrowcairnlocal01", "forged", 100001)]
    [InlineData("anothergame0000001", null, 100005)]
    public void The_built_in_service_checks_the_signature_and_the_client(string clientId, string? sign, int error)
    {
        using var game = GameHost.InMenu();
        // The service is the client's message handler, so the request does not reach the network
        // and the address is a mere formality.
        using var http = new HttpClient(new LocalGiftCodeService());
        var request = new GiftCodeRequest(clientId, "XIAOYAO", "tester", "abcde", 5, sign ?? GiftCodeRequest.GetSign(5, "abcde", clientId));
        RewardResponse? reply = null;
        game.Runtime.Run(async () =>
        {
            using var response = await http.PostAsync("http://localhost", new StringContent(JsonSerializer.Serialize(request)));
            reply = JsonSerializer.Deserialize<RewardResponse>(response.Content.ReadAsStream());
        });
        // Without an answer `reply` stays null, which equals neither error.
        Assert.Equal(error, reply?.Error);
    }

    [Fact]
    public void A_signed_request_goes_over_http_and_is_paid_and_saved_after_the_panel_has_closed()
    {
        using var server = new LoopbackServer();
        using var game = GameHost.InMenu(() => ServiceProviders.Current.GiftCodes = new GiftCodeClient(server.Address));
        // The quote and the character outside ASCII test the escaping. The panel is closed while
        // the request is still unanswered.
        game.Tap(game.Redeem("礼\"1").MaskClose_Btn);

        // Just the first and last entries pay: 5000 Elixir, and ten free ad cards for the name
        // "7". Small letters, a negative number, null, `Skill` and two names joined by a comma are
        // passed over without spoiling the rest; had either stray Elixir been paid, the sum would
        // exceed 5000.
        var (head, body) = server.Answer(200, """
            {"custon":7,"content_obj":[{"name":"Elixir","number":5000},{"name":"elixir","number":1},{"name":"Crystal","number":-9},null,
            {"name":"Skill","number":1},{"name":"Elixir,Crystal","number":1},{"name":"7","number":10}]}
            """);
        Assert.StartsWith("POST /api/v1.0/cdk/game/submit-simple ", head);
        Assert.Contains("Content-Type: application/json\r\n", head);
        var sent = JsonElement.Parse(body).EnumerateObject().ToArray();
        Assert.Equal(["client_Id", "gift_code", "character_Id", "nonce_str", "timestamp", "sign"], sent.Select(member => member.Name));
        Assert.Equal([ServiceConfig.Load().ClientId, "礼\"1", "tester"], sent[..3].Select(member => member.Value.GetString()));
        Assert.Matches("^[A-Za-z0-9]{5}$", sent[3].Value.GetString());
        Assert.InRange(WallClock.UnixSeconds - sent[4].Value.GetInt32(), 0, 1);
        // The signature is the SHA-1 of timestamp, nonce and client id joined in this order, in
        // small hexadecimal digits.
        Assert.Equal(Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes($"{sent[4].Value}{sent[3].Value}{sent[0].Value}"))), sent[5].Value.GetString());

        Assert.Equal(Paid, Outcome(game));
        using var again = game.Restart(crash: true);
        Assert.Equal((5000L, 0, 10), (again.Menu.ElixirNumber.Value, again.Menu.CrystalNumber.Value, again.Get<IFreeAdModel>().AccumulateFreedAdNumber.Value));
    }

    [Fact]
    public void The_button_waits_for_the_reply_so_a_double_tap_sends_one_request()
    {
        using var server = new LoopbackServer();
        using var game = GameHost.InMenu(() => ServiceProviders.Current.GiftCodes = new GiftCodeClient(server.Address));
        var button = game.Redeem("CODE").Exchange_Btn;
        game.Tap(button);
        Assert.Equal((false, "兑换中..."), (button.Interactable, button.Caption.Text));

        server.Answer(200, "{" + Seven + "}");
        Assert.Equal(Paid, Outcome(game));
        // The first connection was already accepted, so one still pending would be a second
        // request.
        Assert.Equal((true, "兑换", false), (button.Interactable, button.Caption.Text, server.Waits(TimeSpan.FromSeconds(0.5))));
    }

    /// <summary>
    /// An error beside a reward wins over it, and a refusal with status 403 still gets its own
    /// message. Spaces after JSON are valid, so the row with 70,000 of them fails by size alone.
    /// </summary>
    [Theory]
    [InlineData(200, "{\"error\":100008," + Seven + "}", 0, "礼包码已经过期")]
    [InlineData(403, "{\"error\":100017}", 0, "礼包兑换码兑换次数已达上限")]
    [InlineData(400, "{\"error\":100001}", 0, Failed)]
    [InlineData(200, "{\"success\":false," + Seven + "}", 0, Failed)]
    [InlineData(500, "{" + Seven + "}", 0, Failed)]
    [InlineData(200, "<html>", 0, Failed)]
    [InlineData(200, "{" + Seven + "}", 70_000, Failed)]
    public void A_failed_unreadable_or_oversized_reply_pays_nothing_and_says_so(int status, string reply, int padding, string message)
    {
        using var server = new LoopbackServer();
        using var game = GameHost.InMenu(() => ServiceProviders.Current.GiftCodes = new GiftCodeClient(server.Address));
        game.Redeem("CODE");
        server.Answer(status, reply + new string(' ', padding));
        Assert.Equal((message, 0L), (Outcome(game), game.Menu.ElixirNumber.Value));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_silent_or_absent_server_is_a_failure(bool listens)
    {
        using var server = new LoopbackServer();
        // The address is read while the server listens, because it has no real port otherwise. A
        // listening server lets the client connect but sends nothing, so the short timeout ends
        // the wait; a disposed one refuses the connection.
        using var game = GameHost.InMenu(() => ServiceProviders.Current.GiftCodes = new GiftCodeClient(server.Address) { Timeout = TimeSpan.FromSeconds(0.2) });
        if (!listens)
            server.Dispose();
        game.Redeem("CODE");
        Assert.Equal(Failed, Outcome(game));
    }

    /// <summary>
    /// `Endpoint` is null for a refused address. The host has to be loopback itself, not merely
    /// begin with "localhost", and an address without a scheme is refused as well.
    /// </summary>
    [Theory]
    [InlineData("https://gifts.example", true)]
    [InlineData("http://[::1]:8080", true)]
    [InlineData("http://gifts.example", false)]
    [InlineData("http://localhost.example", false)]
    [InlineData("ftp://localhost", false)]
    [InlineData("gifts.example", false)]
    public void Plain_http_is_for_loopback_only(string address, bool allowed) => Assert.Equal(allowed, new GiftCodeClient(address).Endpoint is not null);

    private static Dictionary<ResourcesType, long> Wallets() => new()
    {
        [ResourcesType.SpiritLeaf] = MenuArchitecture.Get<IUISpiritBeastModel>().SpiritLeafNumber.Value,
        [ResourcesType.Jade] = MenuArchitecture.Get<IUIFriendModel>().JadeNumber.Value,
        [ResourcesType.RebirthBall] = MenuArchitecture.Get<IRebirthModel>().RebirthBall.Value,
        [ResourcesType.Crystal] = MenuArchitecture.Get<IMenuModel>().CrystalNumber.Value,
        [ResourcesType.FreeAdCard] = MenuArchitecture.Get<IFreeAdModel>().AccumulateFreedAdNumber.Value,
    };

    /// <summary>The network runs on real time, which frames alone do not pass.</summary>
    private static string Outcome(GameHost game)
    {
        // Each round sleeps briefly and steps one frame, for at most 20 seconds of real time. A
        // message already on show ends the wait at once.
        for (var waited = Stopwatch.StartNew(); !game.SystemMessages.Any() && waited.Elapsed.TotalSeconds < 20; game.Step())
            Thread.Sleep(2);
        return Assert.Single(game.SystemMessages);
    }

    /// <summary>An HTTP server that answers only when the test says so.</summary>
    private sealed class LoopbackServer : IDisposable
    {
        /// <summary>
        /// Port 0 lets the system choose a free port, which is known once the listener has started.
        /// </summary>
        private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

        public LoopbackServer() => _listener.Start();

        public string Address => $"http://{_listener.LocalEndpoint}";

        public (string Head, string Body) Answer(int status, string reply)
        {
            // `AcceptTcpClient` would block without end if no request came, so the wait is limited
            // first. No frames run meanwhile: the request has to arrive without them.
            Assert.True(Waits(TimeSpan.FromSeconds(20)), "No request came.");
            using var client = _listener.AcceptTcpClient();
            var stream = client.GetStream();
            var reader = new BinaryReader(stream);
            var head = "";
            // Reading byte by byte stops exactly at the blank line and leaves the body in the
            // stream.
            while (!head.EndsWith("\r\n\r\n"))
                head += (char)reader.ReadByte();
            var body = reader.ReadBytes(int.Parse(head.Split("Content-Length: ")[1].Split('\r')[0]));
            // The length counts bytes, not characters, as the reply may hold text outside ASCII.
            stream.Write(Encoding.UTF8.GetBytes($"HTTP/1.1 {status} Status\r\nContent-Length: {Encoding.UTF8.GetByteCount(reply)}\r\nConnection: close\r\n\r\n{reply}"));
            return (head, Encoding.UTF8.GetString(body));
        }

        /// <summary>Whether a request comes within the time.</summary>
        public bool Waits(TimeSpan time) => _listener.Server.Poll(time, SelectMode.SelectRead);

        public void Dispose() => _listener.Dispose();
    }
}
