/*
 * Checks the screen that ends a game: who is crowned, where its buttons lead, what it covers, and
 * when it appears. Most tests start a Pool game and end it with given scores through the base
 * class, then inspect the nodes below the screen that comes back. One builds the screen by hand
 * instead, because it has to set a flag before the screen is initialised.
 */
using Core.Layout;
using Tarvolo.Ads;
using Tarvolo.CustomTypes;
using Tarvolo.GlobalDataFacade;
using Tarvolo.UI;
using Tarvolo.UI.Models.Victory;
using Tarvolo.UI.Screens;
using Tarvolo.UI.ViewModels.Victory;

namespace Tarvolo.Tests;

public sealed class VictoryScreenTests : AwardsTest
{
    /// <summary>
    /// Equal scores share a place and the next place is skipped: 5, 3, 0, 5 gives 1, 3, 4, 1. Seats
    /// that nobody took stay at 0. When all have 0 points they are all first, yet the headline
    /// calls it a draw.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 4, 2 }, "3,1,2,0", new[] { 2 }, "Blue wins!")]
    [InlineData(new[] { 5, 3, 0, 5 }, "1,3,4,1", new[] { 1, 4 }, "Shared victory!")]
    [InlineData(new[] { 0, 0 }, "1,1,0,0", new[] { 1, 2 }, "It’s a draw!")]
    public void Every_first_place_is_crowned_and_gets_confetti(int[] scores, string places, int[] winners, string headline)
    {
        Play(GameType.Pool, scores.Length);
        var screen = Finish(scores);

        var crowned = screen.Node.Tree().Where(node => node is { Name: "Crown", IsLive: true });
        var firing = screen.Node.All<Particles>().Where(cannon => cannon.Count > 0);
        Assert.Equal(places, $"{screen.ScoreTeam1},{screen.ScoreTeam2},{screen.ScoreTeam3},{screen.ScoreTeam4}");
        Assert.Equal(winners.Length, crowned.Count());
        // The names are compared in order, so the cannons have to come in the order of the seats
        // in the tree.
        Assert.Equal(winners.Select(id => $"Cannon{id}"), firing.Select(cannon => cannon.Node.Name));
        Assert.Contains(screen.Node.All<Label>(), label => label.Text == headline);
    }

    [Theory]
    [InlineData("Home", AdsPlacementType.GoHomeAfterSingleGame, ScreenType.MainMenu, SessionData.GameState.Ended)]
    [InlineData("Replay", AdsPlacementType.GoReplayAfterSingleGame, ScreenType.Unknown, SessionData.GameState.Active)]
    public void One_way_on_is_taken_after_one_ad(string button, AdsPlacementType ad, ScreenType next, SessionData.GameState state)
    {
        Play(GameType.Pool);
        var screen = Finish(1, 0);
        Assert.False(CanTap("Continue"));

        Tap(button);
        // These calls go round the buttons, which are out of reach by now. Only the first way
        // taken may count: one ad is asked for, and the later call to go home must not change
        // where Replay leads.
        screen.Replay();
        screen.Home();
        Assert.Equal([ad], Ads.Asked);
        Assert.True(screen.IsShown);
        Assert.False(CanTap("Home") || CanTap("Replay"));

        // The screen stays up until this tap, and only then does the way chosen earlier take
        // effect.
        Tap("Waiting");
        Assert.False(screen.IsShown);
        Assert.Equal((next, state), (ShownScreen, Session.State));
    }

    [Fact]
    public void It_covers_the_controls_of_the_game()
    {
        Play(GameType.Pool);
        var control = Scenes.Current.Add("Hud").WithCanvas(10).Add("Control")
            .Pinned(Anchor.BottomRight, -99f, 99f).Sized(99f, 99f)
            .Attach(new HitArea());
        // Shows that the control can be reached beforehand, so that the later check proves it was
        // the victory screen that covered it.
        Assert.True(control.IsUncovered);

        Finish(1, 0);

        Assert.False(control.IsUncovered);
    }

    [Fact]
    public void Held_back_it_takes_input_at_once_but_shows_nothing_yet()
    {
        Play(GameType.Pool);
        Flow.EndGame(new ScriptedLogic());
        var screen = VictoryScreen.Build(Scenes.Current.Root);
        screen.HoldsBack = true;
        screen.Init();
        screen.Show(new VictoryScreenModel());

        Seconds(0.5f);
        // After 0.5 s a cover already catches touches in the middle of the display, while none of
        // the screen's children is live. By 0.8 s the buttons and confetti are there.
        Assert.IsType<Cover>(HitArea.At(Display.Size / 2f));
        Assert.DoesNotContain(screen.Node.Children, child => child.IsLive);

        Seconds(0.3f);
        Assert.True(CanTap("Replay"));
        Assert.Contains(screen.Node.All<Particles>(), cannon => cannon.Count > 0);
    }

    [Fact]
    public void Confetti_keeps_its_reach_when_a_resizer_changes_the_camera()
    {
        Play(GameType.Pool);
        var camera = Scenes.Current.AddCamera(halfHeight: 16f, Color.Black);
        var confetti = Finish(1, 0).Node.All<VictoryConfettiManager>().Single();
        var cannon = confetti.Node.All<Particles>().First();
        // Taken before the resizer is attached, as the value to hold on to when the camera
        // changes.
        var speedOnScreen = cannon.SpeedFactor;

        camera.Node.Attach(new ScaleCameraByAspectRatio(camera, 8f, 8f, 8f));

        Assert.Equal(new Vector2(50f, 150f), confetti.StartSpeed);
        Assert.Equal(speedOnScreen, cannon.SpeedFactor, tolerance: 0.01f);
    }
}
