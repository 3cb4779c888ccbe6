/*
 * Sends pointer, wheel and keyboard input through the host and checks what reaches widgets and the
 * world. Most tests put widgets on one blocking panel, act on them, and read the log or the
 * widget's state.
 */
namespace Morrowcairn.Tests.Engine;

public class InterfaceTests : EngineTest
{
    /// <summary>
    /// Returns the open panel if there is one, so repeated use adds to the same screen. After a
    /// close it would open a new one.
    /// </summary>
    private Panel Screen => Panels.Open<LowerPanel>(Layer.Common);

    [Fact]
    public void A_click_needs_an_enabled_uncovered_button_and_a_release_on_it()
    {
        // Game time stands still, and clicks must work all the same.
        GameTime.Scale = 0f;
        var button = AddButton(Screen, "click").At(100, 100, 100, 100);
        Host.Drag(button.Position, new Vector2(400f));
        button.Interactable = false;
        Host.Tap(button);
        button.Interactable = true;
        var cover = Screen.Add(new Widget { Blocks = true }.Fill());
        Host.TapAt(button.Position);
        Assert.Equal("", TakeLog());

        cover.TakesInput = false;
        Screen.Scale = new Vector2(0.5f);
        // Halved about (360, 800), the button's centre moves from (150, 150) to (255, 475).
        Host.TapAt(new Vector2(255f, 475f));
        Assert.Equal("click", TakeLog());
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_without_clicking_and_hides_what_it_clips()
    {
        var list = Screen.Add(new ScrollList(new Column { Hugs = true }, new Widget()).At(0, 0, 300, 300));
        var items = Enumerable.Range(0, 10).Select(index => AddButton(list.Content, $"item{index}").Sized(300, 100)).ToList();
        Assert.False(Host.CanReach(items[5]));

        Host.Drag(new Vector2(150, 250), new Vector2(150, 50));
        Assert.InRange(list.Offset, 150f, 300f);
        Host.Send(new InputState(new Vector2(150), IsDown: false, Wheel: -100f));
        Host.TapAt(new Vector2(150, 250));
        // The content is 1000 high in a window of 300, so it ends at offset 700 and a tap at 250
        // hits 950, the tenth item. Any click from the drag or the wheel would also be in the log.
        Assert.Equal("item9", TakeLog());
    }

    [Fact]
    public void A_press_reaches_the_world_only_where_no_widget_catches_it()
    {
        var area = SceneObject.Create("ball").Attach(new TapArea(0.5f));
        area.Position = new Vector2(1f, 2f);
        area.Tapped.Add(area, Note("tap"));
        var screen = Screen;
        // The ball at (1, 2) appears at (460, 600), with y pointing up in the world. This tap is
        // caught by the panel, the one at y 1000 misses the ball, and only the last counts.
        Host.TapAt(new Vector2(460f, 600f));
        screen.Close();
        Host.TapAt(new Vector2(460f, 1000f));
        Host.TapAt(new Vector2(460f, 600f));
        Assert.Equal("tap", TakeLog());
    }

    [Theory]
    [InlineData("一二三四", false, 20, 1)]
    [InlineData("<color=#ff0000>一二</color>三四五", false, 20, 1)]
    [InlineData("一二三四五六七八九十", false, 10, 1)]
    [InlineData("一二三四五六七", true, 20, 2)]
    [InlineData("一二三四五，六七八九十", true, 16, 2)]
    public void Text_wraps_and_shrinks_to_fit(string text, bool wraps, int size, int lines)
    {
        // The box is 100 wide, so ten characters on one line must shrink to 10, while colour tags
        // take no room. In the last case six characters fit at size 16 (96) but not at 17 (102),
        // which keeps the comma on the first line.
        var label = new Label(text, 20, Rgba.White) { Wraps = wraps }.Sized(100, 60);
        Assert.Equal((size, lines), (label.FittedSize, (int)(label.Extent.Y / label.FittedSize)));
    }

    [Fact]
    public void A_text_field_takes_typing_backspaces_and_one_clean_line_of_a_paste()
    {
        var field = Screen.Add(new TextField(new Label("", 20, default), new Label("", 20, default)) { MaxLength = 6 }.At(0, 0, 300, 60));
        // The first backspace meets an empty field and does nothing, and the last removes the x,
        // leaving "ab".
        Host.Type("\babx\b");
        Host.Shell.Clipboard = " c\nd😀仙efg ";
        Host.Send(new InputState(default, false, Paste: true));
        // The paste loses its outer spaces, the line break and the emoji, and is then cut where
        // the field reaches six characters.
        Assert.Equal("abcd仙e", field.Text);
    }

    private Button AddButton(Widget parent, string name)
    {
        var button = parent.Add(new Button());
        button.OnClick(Note(name));
        return button;
    }
}
