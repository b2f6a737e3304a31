/*
 * Builds the console's canvas with an open button, a hidden window and three tabbed panels.
 * AddPanel makes a panel together with its tab, and the tab's command swaps which panel is active.
 * The log panel gets two lists, for lines and for the chosen trace, and a logger that feeds both.
 * The services panel hands its switcher and page area to a menu manager, and the options panel
 * clears the preferences.
 */
namespace Tarvolo.UI.DebugWindows;

/// <summary>The testers' window, with the log, the services' pages and the options, and the small button that opens it.</summary>
public static class DebugConsole
{
    /// <summary>Over dialogs, but under the video that the ads page can start.</summary>
    private const int CanvasOrder = 55;

    public static void Build(Node parent)
    {
        // The button's command needs the controller and the controller needs the button. The
        // variable is declared first for the lambda to capture, and is filled below before anyone
        // can press.
        DebugWindowController controller = null!;
        var root = parent.Add("DebugConsole").WithCanvas(CanvasOrder);
        var open = root.AddIconButton("OpenDebug", "ui/tools", () => controller.OpenDebugWindow(), size: 76f)
            .Pinned(Anchor.Left, 30f).Faded(0.75f);
        var window = root.Add("DebugWindow").Hidden().Fill().WithBackdrop().With(new Cover());
        controller = root.Attach(new DebugWindowController(window, open));

        var page = window.AddPage();
        page.Add("Title").Pinned(Anchor.Top, 0f, -124f).Sized(670f, Buttons.IconSize).WithLabel("Debug", TextStyles.Title)
            .Entering();
        page.AddIconButton("CloseDebug", "ui/close", controller.CloseDebugWindow).Pinned(Anchor.TopRight, -116f, -124f)
            .SoundingBack();

        // The count stands for the three AddPanel calls below, whose order is the order of the
        // tabs.
        var tabs = Choice.Build(page.Add("Tabs").Pinned(Anchor.Top, 0f, -290f).Sized(Panels.ContentWidth, 124f), count: 3);
        var panels = page.Add("Panels").Fill(left: 48f, top: 384f, right: 48f, bottom: 48f);
        BuildLog(AddPanel(tabs, panels, "Log"), root);
        BuildServices(AddPanel(tabs, panels, "Services"));
        BuildOptions(AddPanel(tabs, panels, "Options"));
    }

    private static Node AddPanel(Choice tabs, Node panels, string name)
    {
        // Taken before the panel is added, so it is both the panel's place among the children and
        // its tab's number. This holds only while nothing but AddPanel adds children to this node.
        var index = panels.Children.Count;
        var panel = panels.Add(name + "Panel").Fill();
        panel.Active = index == tabs.Selected;
        tabs.AddOption(name, () =>
        {
            // The old panel is switched off while Selected still points to it. A tap on the open
            // tab switches its panel off and on again, so it stays shown.
            panels.Children[tabs.Selected].Active = false;
            (tabs.Selected, panel.Active) = (index, true);
        }).WithLabel(name, Palette.Outlined(48f));
        return panel;
    }

    /// <param name="alwaysOn">The log is kept while the window is closed too.</param>
    private static void BuildLog(Node panel, Node alwaysOn)
    {
        var lines = AddList(panel.Add("Lines").Fill(bottom: 668f));
        var traces = AddList(panel.Add("Trace").Band(0f, 394f, 500f));
        var trace = traces.Content.Add("Text").Band(0f, 0f, 0f)
            .Attach(new Label("", new TextStyle(28f, MenuColors.Lilac) { Align = TextAlign.Left, Wraps = true }));
        // The logger writes to both lists, so they must exist before it is made.
        var logger = alwaysOn.Attach(new UILoggerManger(lines, trace));
        // Fills the trace area with a hint until a line is tapped.
        logger.ShowTraceMessage("Tap a line to see its trace.", "");
        panel.AddDebugButton("ShareLog", "Share the log", new Vector2(520f, 120f), logger.ShareLog)
            .Node.Pinned(Anchor.Bottom, 0f, 60f);

        static ScrollList AddList(Node frame) => frame.WithWell().Add("List").Fill(24f, 18f, 24f, 18f).Attach(new ScrollList());
    }

    private static void BuildServices(Node panel)
    {
        var switcher = panel.Add("Switcher").Band(1f, -54f, 108f);
        var menu = panel.Attach(new SDKDebugMenuPagesManager(switcher, panel.Add("Pages").Fill(top: 136f)));
        // Pages are registered before the first one is opened by its number.
        ServicePages.RegisterAll();
        menu.OpenWindow(0);
    }

    private static void BuildOptions(Node panel)
    {
        var card = panel.Add("Card").Band(1f, -240f, 480f).WithCard().Entering();
        card.Add("Title").At(0f, 150f).Sized(860f, 80f).WithLabel("Preferences", TextStyles.Heading);
        var text = card.Add("Text").At(0f, 36f).Sized(860f, 120f)
            .Attach(new Label("Forget the consent answer, the language, the switches and the counters.", TextStyles.Body));
        card.AddDebugButton("ClearPlayerPrefs", "Clear preferences", new Vector2(560f, 128f), () =>
        {
            // Only the stored preferences go; nothing here resets the running game, so the text
            // asks for a restart.
            DebugConsoleCheats.Instance.ClearPlayerPrefs();
            text.Text = "Cleared. Restart the game to begin afresh.";
            text.Node.Punch(0.1f);
        }).Node.At(0f, -120f);
    }
}
