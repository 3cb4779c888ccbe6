/*
 * Checks a running game for broken rules and throws UnsoundException at the first one found.
 * CheckState looks at the models, comparing wallets and the time scale with the open panels, while
 * CheckScreen draws and reads the labels. Both only observe, so they can be called between any two
 * moves.
 */
using System.Text.RegularExpressions;

namespace Morrowcairn.Harness;

/// <summary>A fault run met something that must never happen.</summary>
public sealed class UnsoundException(string message) : Exception(message);

/// <summary>What must hold of a running game, whatever was done to it.</summary>
public static partial class Soundness
{
    /// <summary>
    /// The caller builds the message even when the check holds. The checks below throw directly and
    /// so format it only on failure.
    /// </summary>
    public static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new UnsoundException(otherwise);
    }

    /// <summary>No wallet is overdrawn, and the game stands still exactly when something on the screen says so.</summary>
    public static void CheckState(this GameHost game)
    {
        foreach (var (name, amount) in Wallets(game))
        {
            // NaN < 0 is false, so the finite test is what catches NaN.
            if (!double.IsFinite(amount) || amount < 0)
                throw new UnsoundException($"The player has {amount} {name}.");
        }

        var pausing = Panels.All.FirstOrDefault(Pauses);
        // Reads as (Scale == 0) != (a pausing panel is open). Scale 0 with no such panel fails,
        // and so does scale 1 behind a game over panel.
        if (GameTime.Scale == 0f != pausing is not null)
            throw new UnsoundException(pausing is null ? "The game was left paused." : $"The game runs on behind {pausing}.");
    }

    /// <summary>The screen can be drawn, and shows no number that went wrong.</summary>
    public static void CheckScreen(this GameHost game)
    {
        game.Draw();
        foreach (var panel in Panels.All)
        {
            // Text directly in a field is the player's own typing and may hold anything.
            if (Shown<Label>(panel).Find(label => label.Parent is not TextField && BrokenNumber().IsMatch(label.Text)) is { } broken)
                throw new UnsoundException($"{panel} shows \"{broken.Text}\".");
        }
    }

    /// <summary>The widgets of a kind that are shown beneath this one.</summary>
    internal static List<T> Shown<T>(SceneObject root, List<T>? found = null) where T : Widget
    {
        // One list is handed down the recursion. The root itself is not tested, and an inactive
        // child hides its whole branch.
        found ??= [];
        for (var i = 0; i < root.Children.Count; i++)
        {
            if (root.Children[i] is not { Active: true } child)
                continue;
            if (child is T match)
                found.Add(match);
            Shown(child, found);
        }
        return found;
    }

    /// <summary>
    /// A new panel that stops time must be added here, or CheckState reports the game as left
    /// paused.
    /// </summary>
    private static bool Pauses(Panel panel) => panel is UISettingPanel { Data.IsPauseGame: true } or UITutorialPanel { Target: not null }
        or UISkillSelectPanel or UIGameOverPanel or UIExperienceRewardPanel or UIExperienceGameOverPanel;

    /// <summary>
    /// Beast pieces and expeditions give their lowest count, so one negative is enough to show.
    /// Spirit power is 0 outside a fight, where Fight would throw.
    /// </summary>
    private static (string Name, double Amount)[] Wallets(GameHost game) =>
    [
        ("elixir", game.Menu.ElixirNumber.Value),
        ("crystal", game.Menu.CrystalNumber.Value),
        ("spirit leaf", game.Get<IUISpiritBeastModel>().SpiritLeafNumber.Value),
        ("pieces of a beast", game.Get<IUISpiritBeastModel>().GetCardData().Keys.Min(game.Get<IUISpiritBeastModel>().GetSpiritBeastDebrisCountByID)),
        ("jade", game.Get<IUIFriendModel>().JadeNumber.Value),
        ("rebirth balls", game.Get<IRebirthModel>().RebirthBall.Value),
        ("daily ad cards", game.Get<IFreeAdModel>().DailyFreedAdNumber.Value),
        ("lasting ad cards", game.Get<IFreeAdModel>().AccumulateFreedAdNumber.Value),
        ("idle elixir", game.Get<IHangUpModel>().AccumulateElixir.Value),
        ("idle crystal", game.Get<IHangUpModel>().AccumulateCrystal.Value),
        ("expeditions", Math.Min(Expeditions.Model.PlayCount.Value, Expeditions.Model.CanLookAdPlayCount.Value)),
        ("spirit power", InFightArchitecture.IsBuilt ? game.Fight<IPlayerInGameModel>().SpiritPower.Value : 0),
    ];

    /// <summary>
    /// A minus counts only when no word character precedes it: "-5" is broken, "3-5" is a range.
    /// </summary>
    [GeneratedRegex(@"NaN|Infinity|∞|(?<![\w])-\d")]
    private static partial Regex BrokenNumber();
}
