using Morrowcairn.Desktop;

namespace Morrowcairn.Tests.Desktop;

public class ClickTests
{
    // One letter a frame: what the window heard since the last frame, and whether the library then holds the button.
    // p: a press, let go again before the frame; P: a press, still held; d: still held; .: nothing.
    [Theory]
    [InlineData("p.", "1.", 1)] // a tap whose press and release fall between two frames
    [InlineData("pp.", "11.", 1)] // two such taps on end read as one long press, since no frame saw the button up
    [InlineData("p.p.", "1.1.", 2)]
    [InlineData("Pd.", "11.", 1)] // a click that lasts frames counts once, not once more for its press
    [InlineData("Pddd.", "1111.", 1)] // let go outside the window: the library holds the button until it says otherwise
    [InlineData("...", "...", 0)] // a release whose press another window had, as a title bar's: the window heard no press
    public void A_press_counts_once_however_short_it_is(string frames, string held, int clicks)
    {
        var button = new HeldButton();
        var read = "";
        foreach (var frame in frames)
        {
            if (frame is 'p' or 'P')
                button.Press();
            read += button.Read(isDown: frame is 'P' or 'd') ? '1' : '.';
        }
        Assert.Equal(held, read);
        Assert.Equal(clicks, read.Split('.', StringSplitOptions.RemoveEmptyEntries).Length);
    }

    [Fact]
    public void The_window_layer_of_the_shipped_library_can_be_reached_on_Linux()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var library = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "libraylib.so"));
        Assert.NotNull(Presses.LocalSymbol(library, "glfwSetMouseButtonCallback"));
        Assert.NotNull(Presses.LocalSymbol(library, "glfwGetCurrentContext"));
        Assert.Null(Presses.LocalSymbol(library, "glfwSetMouseButton"));
    }
}
