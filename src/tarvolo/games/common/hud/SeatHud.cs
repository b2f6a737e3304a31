using Tarvolo.UI.Screens;
using Tarvolo.UI.ViewModels.Victory;

namespace Tarvolo.Games;

/// <summary>
/// Everything around a minigame's field: each seat's control and score in its corner, the home button, and the victory
/// screen. The minigame base shows and hides it.
/// </summary>
public sealed class SeatHud
{
    public const int CanvasOrder = 10;

    /// <summary>From a seat's corner to its score.</summary>
    public static readonly Vector2 ScoreInset = new(342f, 96f);

    private const float HintSeconds = 2.8f;

    private static readonly Vector2 ControlInset = new(140f, 140f);

    private readonly List<ClickJoyViewModel> _buttons = [];
    private readonly List<VirtualJoystickV2> _joysticks = [];
    private readonly List<ScoreTextViewModel> _scores = [];
    private readonly List<TrueFalseAnimationWidget> _turnAnimationWidgets = [];

    private SeatHud(Scene scene, bool cornersAreEmpty)
    {
        // Remote configuration can keep the banner up in a minigame, and a covered control takes neither touch nor key.
        Root = scene.Add("Hud").WithCanvas(CanvasOrder).Add("Room").Fill().With(new BannerClearance());
        Corners = [.. Seats.All.Select(seat => Root.Add($"Seat{seat.Id}").Pinned(seat.Anchor).Hidden())];
        // Where the corners hold nothing, the field may run down to the button's row; the room beside it is free.
        HomeButton = HudPieces.AddHomeButton(Root.Add("HomeButton").Pinned(Anchor.Bottom, 0f, 82f), cornersAreEmpty);
        Victory = VictoryScreen.Build(scene.Root);
    }

    /// <summary>The canvas above any ad banner, for what a minigame adds of its own.</summary>
    public Node Root { get; }

    /// <summary>By seat index, a node on the very corner of the view; switched on for the seats that play.</summary>
    public IReadOnlyList<Node> Corners { get; }

    public IReadOnlyList<ClickJoyViewModel> Buttons => _buttons;
    public IReadOnlyList<VirtualJoystickV2> Joysticks => _joysticks;
    public IReadOnlyList<ScoreTextViewModel> Scores => _scores;
    public HomeButtonViewModel HomeButton { get; }
    public VictoryScreenViewModel Victory { get; }

    public static SeatHud Build(Scene scene, SeatControl control, bool showsScores = true)
    {
        var hud = new SeatHud(scene, cornersAreEmpty: control == SeatControl.None && !showsScores);
        foreach (var seat in Seats.All)
        {
            var corner = hud.Corners[seat.Index];
            if (showsScores)
                hud._scores.Add(HudPieces.AddScore(corner.Add("Score").At(-seat.Corner * ScoreInset), seat.Color));
            if (control != SeatControl.None)
                hud.AddControl(corner.Add("Control").At(-seat.Corner * ControlInset), seat, control);
        }
        return hud;
    }

    /// <summary>A number at the top middle, such as the seconds left. The minigame shows it with a model of its own.</summary>
    public ScoreTextViewModel AddTimer(string icon = "hud/clock") =>
        HudPieces.AddTimer(Root.Add("Timer").Pinned(Anchor.Top, 0f, -96f), icon);

    public CountdownBeforeGameStartScreen AddCountdown() => HudPieces.AddCountdown(Root.Add("Countdown"));

    /// <summary>A few words over the opening seconds, for what the controls' look cannot tell.</summary>
    /// <param name="y">From the middle of the view, in canvas units.</param>
    public void AddHint(string key, float y) =>
        Root.Add("Hint").At(0f, y).Sized(700f, 160f).WithText(key, Palette.Outlined(58f, Palette.Cream) with { Wraps = true })
            .PopIn(delay: 0.2f).FadeTo(0f, 0.3f, delay: HintSeconds);

    /// <summary>The model of a playing seat's press button, while the controls are shown.</summary>
    public ClickJoyModel ButtonOf(int playerId) => _buttons[playerId - 1].Model!;

    /// <summary>Unblocks one seat's button and blocks the others.</summary>
    public void ShowTurn(int playerId)
    {
        foreach (var (index, button) in _buttons.Index())
            button.Model?.IsBlocked.Value = index + 1 != playerId;
    }

    /// <summary>Where a seat's score is, as a point in the world, for things to fly to.</summary>
    public Vector2 ScoreInWorld(int playerId) => Camera.Main!.ScreenToWorld(_scores[playerId - 1].Node.ScreenPosition);

    internal void Show(ActiveGameData game, Action leave)
    {
        var home = new HomeButtonModel();
        home.AddFullFillReaction(leave);
        HomeButton.Show(home);
        foreach (var seat in Seats.All.Take(game.PlayersCount))
        {
            Corners[seat.Index].Active = true;
            _scores.ElementAtOrDefault(seat.Index)?.Follow(game.GetTeamScore(seat.Id));
            ShowControl(seat, game.IsBot(seat.Id));
        }
        _turnAnimationWidgets.ForEach(widget => widget.Init());
    }

    internal void HideControls()
    {
        _buttons.ForEach(button => button.Hide());
        _joysticks.ForEach(joystick => joystick.SetVisible(false));
        HomeButton.Hide();
    }

    private void AddControl(Node node, Seat seat, SeatControl control)
    {
        if (control == SeatControl.Joystick)
        {
            _joysticks.Add(SeatControls.AddJoystick(node, seat));
            return;
        }
        var button = node.Hidden().Attach(new ClickJoyViewModel());
        _buttons.Add(button);
        if (control == SeatControl.TurnMarker)
            _turnAnimationWidgets.Add(SeatControls.DressAsTurnMarker(button, seat));
        else
            SeatControls.DressAsPressButton(button, seat);
    }

    private void ShowControl(Seat seat, bool isBot)
    {
        if (_joysticks.ElementAtOrDefault(seat.Index) is { } joystick)
        {
            joystick.SetIsControlledByBot(isBot);
            joystick.IsInteractable = !isBot;
        }
        if (_buttons.ElementAtOrDefault(seat.Index) is { } button)
        {
            var model = new ClickJoyModel();
            model.IsEnable.Value = !isBot;
            model.IsControlledByBot.Value = isBot;
            model.IsBlocked.Value = _turnAnimationWidgets.Count > 0;
            button.Show(model);
        }
    }
}
