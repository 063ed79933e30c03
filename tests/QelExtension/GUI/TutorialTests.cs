/*
 * Tests the click tutorial, which pauses the game and leaves one button clickable, and the speech
 * bubble, which types its lines. The constructor registers the tutorial's template and a taught
 * button that notes "spin", and Show starts a tutorial that notes its name when it ends. The
 * shared calls list therefore gives the order of click and callback.
 */
using Content;

namespace Tests;

public class TutorialTests : CanvasTest
{
    private readonly List<string> calls = [];
    private readonly Button taught;

    public TutorialTests()
    {
        Catalog.AddTemplate("Prefabs/ClickTutorial", StockScreens.Tutorial);
        taught = Canvas.RoundButton("Spin", Icons.Spin, Hues.Orange, At.BottomRight(40, 40, 100));
        taught.Clicked += () => calls.Add("spin");
    }

    [Fact]
    public void Only_the_taught_button_can_be_clicked_even_after_a_resize_and_it_ends_the_tutorial()
    {
        var other = Canvas.Button("Other", Hues.Blue, At.TopLeft(0, 0, 200, 70));
        // The second round proves that an ended tutorial can be shown again.
        for (var round = 0; round < 2; round++)
        {
            Show("done");
            // A request made while a tutorial is showing is ignored: its callback never runs, and
            // it takes no pause, since one click sets time running.
            Show("dropped");
            // The canvas becomes 1500 and then 2100 wide, so the opening over the button has to
            // move with the layout.
            Resize(1500 + 600 * round, 1000);
            Assert.False(Pointers.CanClick(other));
            Assert.Equal(0, Time.Scale);

            Click(taught);
            Assert.True(Pointers.CanClick(other));
            Assert.Equal(1, Time.Scale);
        }
        Assert.Equal(["spin", "done", "spin", "done"], calls);
    }

    [Theory]
    [InlineData("no template")]
    [InlineData("button hidden before")]
    [InlineData("screen closed before")]
    [InlineData("button hidden")]
    [InlineData("screen closed")]
    public void A_tutorial_that_cannot_go_on_finishes_once_and_gives_the_pause_back(string trouble)
    {
        // The first word picks what is hidden, the button or the whole canvas. "no template" also
        // takes the canvas, but by then the tutorial has already finished.
        Component hidden = trouble.StartsWith("button") ? taught : Canvas;
        if (trouble == "no template")
            Catalog.Remove("Prefabs/ClickTutorial");
        if (trouble.EndsWith("before"))
            hidden.Hidden();

        Show("done");
        Step();
        // In the "before" cases this hides it a second time, which must not bring a second "done".
        hidden.Hidden();
        Step(2);

        Assert.Equal(["done"], calls);
        Assert.Equal(1, Time.Scale);
        // Showing the element again must not bring a tutorial back with it.
        hidden.SceneObject.SetActive(true);
        Assert.Null(Scene.Find<ClickTutorial>());
    }

    [Fact]
    public void Speech_types_each_line_and_a_click_shows_it_whole()
    {
        var bubble = Canvas.Pressable("Bubble", null, At.Sized(300)).Hidden();
        var text = bubble.Label("", Types.Body, At.Fill());
        var speech = bubble.With(new Speech { mainButton = bubble, speechText = text, timeDoText = 0.1f });

        speech.StartConversation(["<color=#FF0000>Run</color>_now", "Go"], () => calls.Add("done"));
        Pass(1);
        // The opening tag appears whole while the word is still being typed, so no half tag is
        // ever on show here.
        Assert.Equal("<color=#FF0000>Ru", text.Text);

        Click(bubble);
        Pass(0.9f);
        // The click completes the line, and the underscore has become a line break. The line then
        // stays for a while before the next one starts.
        Assert.Equal("<color=#FF0000>Run</color>\nnow", text.Text);

        Pass(0.6f);
        Assert.Equal("Go", text.Text);
        Pass(1);
        Assert.Equal(["done"], calls);
        Assert.False(bubble.SceneObject.IsActive);
    }

    private void Show(string name) => QelEManager.Ins.ShowClickTutorial(Canvas, taught, () => calls.Add(name));
}
