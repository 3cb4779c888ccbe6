/*
 * Checks how an error message is wrapped for the failure window, using a made-up font measure so
 * that the expected line breaks can be counted by hand.
 */
using Morrowcairn.Desktop;

namespace Morrowcairn.Tests.Desktop;

public class FailureWindowTests
{
    /// <summary>
    /// Ten units a character, so a width of 200 holds 20 characters.
    /// </summary>
    private static float Monospace(string text) => text.Length * 10f;

    [Fact]
    public void A_word_too_long_for_a_line_is_broken_to_fit_and_the_rest_between_words()
    {
        const string path = "/home/player/Games/Morrowcairn-1.1.0/assets/Resources/SkillConfig/AllSkill.json";
        var lines = FailureWindow.Wrap($"A game file is missing or damaged.\nCould not read {path}: no such file", 200f, Monospace);

        Assert.All(lines, line => Assert.True(Monospace(line) <= 200f, line));
        Assert.Equal(["A game file is", "missing or damaged."], lines[..2]);
        Assert.Equal("Could not read", lines[2]);
        // The path and its colon make 80 characters, so they need at least four lines, and joining
        // the pieces must lose or add nothing.
        Assert.Equal(path + ":", string.Concat(lines[3..^1]));
        Assert.Equal("no such file", lines[^1]);
    }
}
