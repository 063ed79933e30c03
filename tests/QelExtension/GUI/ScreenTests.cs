/*
 * Follows popups through opening, closing and being closed again, then the rating popup, the scene
 * transition and the connection notice. GUIController builds a screen from the template registered
 * under its type name, and the tests then click its buttons and let time pass. Opening and closing
 * are animated, so what a test sees depends on how far Pass has gone. The notice takes a pause
 * while it is open, which is why Time.Scale is checked along with visibility.
 */
using Content;

namespace Tests;

public class ScreenTests : CanvasTest
{
    public ScreenTests()
    {
        Catalog.AddTemplate("GUI/Notice", () =>
        {
            var popup = new Popup("Notice", 400, 300);
            // This element starts 0.2 s late and so outlasts the panel; the screen counts as
            // opened only when it too has arrived.
            popup.Panel.Group("Slider", At.Sized(10)).SlidesIn(100, 0).delayPlay = 0.2f;
            return popup.For(new Notice { closeButtons = [popup.CloseButton()] });
        });
        Catalog.AddTemplate("GUI/RateGUI", StockScreens.Rating);
    }

    [Fact]
    public void A_pause_popup_holds_one_pause_and_animates_in_real_time_until_its_last_element_is_done()
    {
        var notice = GUIController.Ins.Open<Notice>()!;
        // A second Open returns the same screen and takes no second pause, which the single close
        // below proves by setting time running.
        Assert.Same(notice, GUIController.Ins.Open<Notice>());
        Pass(0.4f);
        // The opening is still under way after 0.4 s, so this click must not close the screen.
        Click(notice.closeButtons[0]);
        Assert.Empty(notice.Calls);

        Pass(0.2f);
        Assert.Equal(["opened"], notice.Calls);
        Assert.Equal(0, Time.Scale);

        Click(notice.closeButtons[0]);
        // The pause is given back as soon as closing begins, while the screen is still visible.
        Assert.Equal(1, Time.Scale);
        Assert.True(notice.SceneObject.IsActive);

        Pass(0.5f);
        Assert.Equal(["opened", "closed"], notice.Calls);
        Assert.False(notice.SceneObject.IsActive);
        // The count follows calls and not screens: two of Open less one close leave 1.
        Assert.Equal(1, BasePopupGUI.OpeningCount);
    }

    [Fact]
    public void Only_the_latest_of_opening_and_closing_finishes()
    {
        var notice = GUIController.Ins.Open<Notice>()!;
        Pass(0.1f);
        // Closing at 0.1 s interrupts the opening, so "opened" is never reported for it.
        notice.Close();
        Pass(1);
        Assert.Equal(["closed"], notice.Calls);

        notice.Close();
        Step();
        // Reopening one frame after a close must cancel that close, or its end would hide the
        // screen again.
        notice.Open();
        Pass(1);
        Assert.Equal(["closed", "opened"], notice.Calls);
        Assert.True(Pointers.CanClick(notice.closeButtons[0]));
    }

    [Fact]
    public void The_close_callback_runs_once_even_if_it_closes_the_screen_again_or_throws()
    {
        var notice = GUIController.Ins.Open<Notice>()!;
        // The callback closes the screen from within and then throws. The one exception collected
        // below shows that it ran once, and hiding and unpausing must be finished in spite of it.
        notice.OnClose(() =>
        {
            notice.Close();
            throw new InvalidOperationException();
        });

        notice.Close();
        notice.Close();
        Pass(1);

        Assert.Single(TakeExceptions());
        Assert.False(notice.SceneObject.IsActive);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void Closing_a_screen_that_was_never_opened_shows_nothing_and_a_destroyed_one_is_made_again()
    {
        var first = GUIController.Ins.Close<Notice>()!;
        Assert.False(first.SceneObject.IsActive);
        // Closing without an opening still lowers the count, here from 0 to -1.
        Assert.Equal(-1, BasePopupGUI.OpeningCount);

        first.SceneObject.Destroy();
        // The destroyed screen needs a frame to go; after that the controller must not hand out
        // its old reference.
        Step();
        Assert.True(GUIController.Ins.Open<Notice>().Exists());
    }

    [Fact]
    public void A_missing_template_is_logged_and_holds_nobody_up()
    {
        Catalog.Remove("GUI/RateGUI");
        var finished = false;

        // The caller waits for this callback to go on, so it has to come even when there is no
        // popup to show.
        GameExtensions.RateApp(() => finished = true);

        AssertLogged("[GuiController] Cant find RateGUI. Please check path and prefab name to instantiate this GUI.");
        Assert.True(finished);
    }

    /// <summary>
    /// 0 stands for the close button. Three stars or fewer leave the app unrated, four mark it as
    /// rated.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void The_rating_is_asked_on_the_first_and_fifth_request_until_it_leads_to_the_store(int stars, bool isRated)
    {
        var (ratings, finished) = (new List<int>(), 0);
        RateGUI.OnRate += ratings.Add;
        GameExtensions.RateApp(() => finished++);
        var popup = Scene.Find<RateGUI>()!;
        Pass(0.5f);

        Click(stars == 0 ? popup.closeButton : popup.stars[stars - 1]);
        // Only the first answer counts, so this fifth star must change neither the rating nor the
        // stars shown.
        Click(popup.stars[4]);
        Assert.Equal([stars], ratings);
        Assert.Equal(stars, popup.stars.Count(star => star.starImage.Sprite == Icons.Star));
        Pass(1);
        Assert.Equal((1, isRated), (finished, PlayerDatas.IsRatedApp));

        // Once rated, requests 2 to 5 all finish at once, which makes 1 + 4 = 5. Otherwise
        // requests 2 to 4 do, which makes 4, and the fifth shows the popup again with its stars
        // emptied.
        for (var request = 2; request <= 5; request++)
            GameExtensions.RateApp(() => finished++);
        Assert.Equal((isRated ? 5 : 4, !isRated), (finished, popup.SceneObject.IsActive));
        Assert.True(isRated || popup.stars.All(star => star.starImage.Sprite == Icons.StarEmpty));
    }

    [Fact]
    public void The_rating_popups_own_close_button_is_pressed_for_a_key_and_counts_as_declined()
    {
        List<int> ratings = [];
        RateGUI.OnRate += ratings.Add;
        GameExtensions.RateApp(() => { });
        var popup = Scene.Find<RateGUI>()!;
        Pass(0.5f);

        // PressClose tells whether there was a button to press: true here, and false below once
        // the popup is gone.
        Assert.True(GUIController.Ins.PressClose());
        Pass(0.5f);
        Assert.Equal([0], ratings);
        Assert.False(popup.SceneObject.IsActive);
        Assert.False(GUIController.Ins.PressClose());
    }

    [Fact]
    public void A_transition_blocks_the_pointer_until_it_lifts_and_calls_back_in_order_while_paused()
    {
        var transition = StockScreens.Transition(new SceneObject("Root").Transform);
        List<(string, float, bool)> calls = [];
        // Records the curtain's alpha and whether the middle of the screen is blocked at the
        // moment the callback runs, since both change later.
        Action Note(string name) => () => calls.Add((name, transition.curtain.Color.A, Pointers.HitAt(Middle) is not null));
        Time.Scale = 0;

        transition.ShowTransition();
        Pass(0.6f);
        // This call comes while the first transition is running, and its callbacks must still run
        // once each and in order. When lifting begins the curtain is still opaque and blocking.
        transition.ShowTransition().OnOpenComplete(Note("covered")).OnClose(Note("lifting")).OnFinish(Note("gone"));
        Pass(1);

        Assert.Equal([("covered", 1, true), ("lifting", 1, true), ("gone", 0, false)], calls);
        Assert.False(transition.IsShowing);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("http://127.0.0.1:1/", true)]
    public void The_connection_notice_shows_only_when_a_set_address_cannot_be_reached(string address, bool isShown)
    {
        var notice = StockScreens.NoConnection(new SceneObject("Root").Transform);
        notice.address = address;
        Pass(6.4f);
        Assert.False(notice.popup.IsActive);

        Pass(1);
        // The request is answered in real time while Pass moves simulated time, so the test keeps
        // stepping for up to 30 real seconds. With no address set it does not wait.
        SpinWait.SpinUntil(() => !isShown || PassUntil(() => notice.popup.IsActive, 0.1f), TimeSpan.FromSeconds(30));
        Assert.Equal(isShown, notice.popup.IsActive);
    }

    private sealed class Notice : BasePauseGUI
    {
        public List<string> Calls { get; } = [];

        protected override void OnOpened() => Calls.Add("opened");

        protected override void OnClosed()
        {
            // The base handling runs first, so "closed" is noted only after it has returned.
            base.OnClosed();
            Calls.Add("closed");
        }
    }
}
