/*
 * Builds a hidden canvas with a small label at the top, bound to the FpsLog of the view model that
 * it attaches and returns. The text stays empty until the caller gives that view model a model.
 */
namespace Tarvolo.UI.DebugWindows;

/// <summary>The frame rate, over everything else.</summary>
public static class DebugOverlayScreen
{
    private const int CanvasOrder = 70;

    public static DebugOverlayScreenViewModel Build(Node parent)
    {
        var screen = parent.Add("DebugOverlay").Hidden().WithCanvas(CanvasOrder);
        var viewModel = screen.Attach(new DebugOverlayScreenViewModel());
        screen.Add("Fps").Pinned(Anchor.Top, 0f, -36f).Sized(120f, 52f).WithShape(Palette.Ink.WithAlpha(0.7f), Shape.Round)
            .WithLabel("", new TextStyle(36f, Palette.Cream)).BindLabel(viewModel, nameof(viewModel.FpsLog));
        return viewModel;
    }
}
