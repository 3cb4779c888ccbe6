/*
 * Loads the table of gift codes and their rewards. Prepare throws on the first malformed entry,
 * though an empty table passes.
 */
namespace Morrowcairn.Game.Config;

/// <summary>The codes that the built-in gift-code service honours.</summary>
public sealed class GiftCodeConfig : IDesignerData
{
    /// <summary>What each code pays.</summary>
    public Dictionary<string, Dictionary<ResourcesType, int>> Codes = [];

    public static GiftCodeConfig Load() => Assets.Data("Resources/ServiceConfig/GiftCodes", ConfigJson.Default.GiftCodeConfig);

    public void Prepare()
    {
        foreach (var (code, rewards) in Codes)
        {
            // SPRING7 would pass, while spring7, SPRING-7 and an empty code are refused.
            Check.That(code.Length > 0 && code.All(letter => char.IsAsciiLetterUpper(letter) || char.IsAsciiDigit(letter)), $"Code {code}", "must be capital letters and digits");
            // A null or empty reward list fails too.
            Check.That(rewards is { Count: > 0 } && rewards.Values.All(amount => amount > 0), $"Code {code}", "must pay amounts above 0");
        }
    }
}
