/*
 * Builds the tools page, a card with a toolbox picture and the "Tools_Empty" text. The header's
 * back button and the Home button share one handler, so both leave through ToolsScreenViewModel
 * and its model to the main menu.
 */
using Tarvolo.UI.ViewModels.Tools;

namespace Tarvolo.UI.Screens;

public static class ToolsScreen
{
    public static ToolsScreenViewModel Build(Node parent)
    {
        var screen = parent.AddScreen("ToolsScreen");
        var tools = screen.Attach(new ToolsScreenViewModel());
        var page = screen.AddPage();
        page.AddHeader("Tools_Title", tools.OnBackButtonPressed);

        var card = page.Add("Card").At(0f, 130f).Sized(Panels.ContentWidth, 860f).WithCard().Entering(1);
        card.Add("Toolbox").At(0f, 120f).WithSprite("menu/toolbox", 600f).Pulsing(0.015f, 3f);
        card.Add("Text").At(0f, -270f).Sized(820f, 200f).WithText("Tools_Empty", TextStyles.Body with { Size = 52f });
        page.AddMainButton("Home", "Tools_Menu", tools.OnBackButtonPressed, "ui/home").At(0f, -450f).SoundingBack().Entering(2);
        return tools;
    }
}
