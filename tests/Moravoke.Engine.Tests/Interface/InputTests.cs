/*
 * Checks how pointer and key input finds its way through an interface to buttons, scroll views,
 * sliders and text fields. The tests build a small canvas, drive Pointer and Keyboard by hand, and
 * mostly compare what the handlers wrote to Seen. A click goes to what lies uppermost at its
 * point, unless that is fading away. Input is handled within the calls themselves, and Step is
 * called where frames have to pass.
 */
namespace Moravoke.Engine.Tests;

public sealed class InputTests : EngineTest
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    private readonly Button button;

    public InputTests() => button = new Button("Button").Sized(200).OnClick(() => Seen.Add("click"));

    [Fact]
    public void A_clear_cover_guards_what_lies_under_it()
    {
        var cover = new Image("Cover") { Alpha = 0 }.Fill();
        Ui(button, cover);
        Click(Middle);
        AssertSeen("");

        cover.SetActive(false);
        button.Clicked += () => Seen.Add("listener");
        // The handler given through OnClick outlasts this call; the listener added to Clicked does
        // not.
        button.RemoveAllListeners();
        Click(Middle);
        AssertSeen("click");
    }

    [Fact]
    public void A_cover_that_appears_during_a_press_stops_the_click()
    {
        var cover = new Solid("Cover").Fill().Hidden();
        Ui(button, cover);
        Pointer.Move(Middle);
        Pointer.Press();
        // The button was free when pressed, so what counts here is what lies over it at the
        // release.
        cover.SetActive(true);
        Pointer.Release();
        AssertSeen("");
    }

    [Fact]
    public void A_cover_on_its_way_out_lets_the_next_click_through_until_it_is_shown_again()
    {
        var cover = new Solid("Cover").Fill();
        Ui(button, new Node("Shade").Fill().With(cover));
        // The cover lets clicks through from this call on, while its delay still runs and it is in
        // full sight. Delay and fade take 0.6 s, so they end within the eight frames.
        cover.FadeAway(0.3f).SetDelay(0.3f);
        Click(Middle);
        AssertSeen("click");
        Step(8);
        Assert.False(cover.Node.Active);

        cover.SetActive(true);
        Click(Middle);
        AssertSeen("");

        // Stopped on its way and shown again, it guards once more; so does a whole layer that fades.
        cover.FadeAway(1);
        // No frame has passed since FadeAway, so the fade never reached its end, and
        // SetActive(true) must bring the guard back all the same.
        Tween.Kill(cover);
        cover.SetActive(true);
        Click(Middle);
        AssertSeen("");

        cover.Node.Parent!.FadeAway(0.3f, then: () => Seen.Add("gone"));
        Click(Middle);
        Step(4);
        AssertSeen("click gone");
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_scrolls_and_cancels_the_click()
    {
        var scroll = new ScrollView("Scroll", new Node("Content").Tall(2000).With(button.At(Anchor.Top, 0, -100))).Sized(400);
        Ui(scroll);
        Pointer.Move(Middle);
        Pointer.Press();
        Pointer.Move(Middle + new Vector2(0, 80));
        Assert.False(button.IsPressed);
        Pointer.Release();
        Assert.Equal(80, scroll.Offset);

        // Now the button lies above the view, where it is clipped.
        scroll.Offset = 350;
        Click(button.Node.ScreenRect.Center);
        AssertSeen("");

        // Position 1 is the top of the content, where the button is.
        scroll.NormalizedPosition = 1;
        Click(Middle);
        AssertSeen("click");
    }

    [Fact]
    public void Hiding_a_held_button_releases_it()
    {
        Ui(button);
        Pointer.Move(Middle);
        Pointer.Press();
        button.SetActive(false);
        Step();
        button.SetActive(true);
        // The pointer is still over the button, which is shown again, but the press ended with the
        // hiding.
        Pointer.Release();
        Assert.False(button.IsPressed);
        AssertSeen("");
    }

    [Fact]
    public void A_slider_clamps_rounds_and_tells_only_of_real_changes()
    {
        var slider = new Slider("Slider") { WholeNumbers = true }.Sized(1000, 100);
        slider.SetRange(0, 10);
        slider.Changed += value => Seen.Add($"{value}");
        Ui(slider);
        // 220 right of the middle is 720 of 1000, so 7.2, rounded to 7. Setting 7.2 then changes
        // nothing and is not told; 99 is held to 10.
        Click(Middle + new Vector2(220, 0));
        slider.Value = 7.2f;
        slider.Value = 99;
        AssertSeen("7 10");
    }

    [Fact]
    public void A_focused_field_takes_the_keys_and_keeps_to_its_limit()
    {
        var field = Field(new Label("Text"));
        field.MaxLength = 5;
        Ui(field);
        Keyboard.Back += () => Seen.Add("back");
        Click(Middle);
        // The limit counts UTF-16 units: the line break is dropped, a😀b takes 1 + 2 + 1 = 4, and
        // the last emoji would make 6, so it is left out whole.
        Keyboard.Type("a😀\nb😀");
        Keyboard.Press(Key.Left);
        // Backspace removes both halves of the emoji before the caret.
        Keyboard.Press(Key.Backspace);
        Keyboard.Compose("한");
        // The first Escape takes the focus away and keeps the composed text; the second finds no
        // focus and goes to Back.
        Keyboard.Press(Key.Escape);
        Assert.Equal("a한b", field.Text);
        AssertSeen("");

        Keyboard.Press(Key.Escape);
        AssertSeen("back");
    }

    [Theory]
    [InlineData(false, Key.Enter, "submit")]
    [InlineData(true, Key.Enter, "")]
    [InlineData(true, Key.Escape, "back")]
    public void A_field_that_gets_covered_loses_the_keys(bool covered, Key key, string seen)
    {
        var (field, cover) = (Field(new Label("Text")), new Solid("Cover").Fill().Hidden());
        Ui(field, cover);
        field.Submitted += _ => Seen.Add("submit");
        Keyboard.Back += () => Seen.Add("back");
        Click(Middle);
        cover.SetActive(covered);
        Keyboard.Press(key);
        AssertSeen(seen);
    }

    [Fact]
    public void Tab_and_the_digits_reach_the_game_only_while_no_field_has_the_focus()
    {
        var field = Field(new Label("Text"));
        Ui(field);
        Keyboard.Shortcut += key => Seen.Add(key.ToString());
        Click(Middle);
        Keyboard.Type("1");
        Keyboard.Press(Key.Digit1);
        Keyboard.Press(Key.Tab);
        Assert.Equal(("1", true), (field.Text, field.IsFocused));
        AssertSeen("");

        Keyboard.Focus = null;
        Keyboard.Press(Key.Tab);
        Keyboard.Press(Key.Digit2);
        AssertSeen("Tab Digit2");
    }

    [Fact]
    public void The_caret_stays_inside_a_field_that_is_too_short_for_its_text()
    {
        var field = Field(new Label("Text") { Alignment = Anchor.Left }.Fill(10));
        Ui(field);
        Click(Middle);
        // Wide and narrow letters move the caret by different steps, and its place is checked
        // after Home and after each Right.
        Keyboard.Type(new string('W', 40) + new string('i', 200));
        foreach (var key in Enumerable.Repeat(Key.Right, 240).Prepend(Key.Home))
        {
            Keyboard.Press(key);
            Assert.True(field.Node.ScreenRect.Contains(field.Node.Find("Text/Caret")!.ScreenRect.Center));
        }
    }

    [Fact]
    public void A_failing_listener_costs_the_others_nothing()
    {
        var toggle = new Toggle("Toggle");
        toggle.Changed += _ => throw new InvalidOperationException();
        toggle.Changed += _ => Seen.Add("second");
        toggle.IsOn = true;
        AssertSeen("second");
        Assert.Single(Faults);
        // Cleared because the base class fails a test that leaves a fault behind.
        Faults.Clear();
    }

    private static TextField Field(Label label) => new TextField("Field", label, new Label("Placeholder")).Sized(400, 100);

    private static void Click(Vector2 point)
    {
        // A press lands where the pointer last moved, so Move comes first.
        Pointer.Move(point);
        Pointer.Press();
        Pointer.Release();
    }
}
