/*
 * Follows the opening story shot by shot through its captions. A tap may advance one shot only,
 * and a tap that comes right after a change, whether by hand or by itself, is ignored; half a
 * second later taps count again.
 */
namespace Morrowcairn.Tests.Foundation;

public class PlotTests
{
    [Fact]
    public void One_tap_moves_the_story_one_shot_on_even_as_a_shot_ends_by_itself()
    {
        using var game = new GameHost();
        game.SignIn();
        var next = game.Panel<UIPlotPanel>().Next_Btn;
        string Caption() => game.Texts<UIPlotPanel>().First();

        // The sign-in's tap is not the story's.
        game.Tap(next);
        Assert.Contains("垒石为冢", Caption());
        game.Play(0.5f);
        game.Tap(next);
        game.Tap(next);
        var cracking = Caption();
        Assert.Contains("石冢崩裂", cracking);

        // Waits for the shot to end by itself, so that the next tap falls just after the change.
        game.PlayUntil(() => Caption() != cracking, atMostSeconds: 6f);
        var sword = Caption();
        game.Tap(next);
        Assert.Equal(sword, Caption());

        game.Play(0.5f);
        game.Tap(next);
        Assert.Contains("再见破晓", Caption());
        Assert.False(game.IsOpen<UIGamePanel>());
        game.Play(0.5f);
        game.Tap(next);
        game.PlayUntil(game.IsOpen<UIGamePanel>, atMostSeconds: 1f);
    }
}
