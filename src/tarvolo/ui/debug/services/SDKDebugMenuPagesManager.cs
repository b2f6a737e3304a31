/*
 * Keeps one hidden page per service and a tab for each. AddDebugWindow makes the page, lets the
 * template fill it and gives the new tab the page's index in _menuObjects, which is the id that
 * OpenWindow takes. Pages are only ever appended, so an id stays valid.
 */
namespace Tarvolo.UI.DebugWindows;

/// <summary>Holds a page for each outside service, and a row of tabs to switch between them.</summary>
public sealed class SDKDebugMenuPagesManager(Node windowSwitcher, Node sdkMenuParent) : Component
{
    private const float TabGap = 16f;

    private readonly List<Node> _menuObjects = [];

    public static SDKDebugMenuPagesManager? Instance { get; private set; }

    /// <param name="pageTemplate">Fills the node of the page.</param>
    public void AddDebugWindow(Action<Node> pageTemplate, string sdkName)
    {
        var page = sdkMenuParent.Add(sdkName + "Page").Hidden().Fill();
        pageTemplate(page);
        _menuObjects.Add(page);

        var tab = windowSwitcher.AddDebugButton(sdkName, sdkName, Vector2.Zero);
        tab.Node.Attach(new DebugWindowSwitchButton(tab)).SetLinks(page, this, _menuObjects.Count - 1);
        ArrangeTabs();
    }

    public void OpenWindow(int id)
    {
        _menuObjects.ForEach(page => page.Active = false);
        _menuObjects[id].Active = true;
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnDestroyed()
    {
        // A newer manager may have taken the place by now, and its entry must survive.
        if (Instance == this)
            Instance = null;
    }

    private void ArrangeTabs()
    {
        // Adding one gap makes the row come out even: n tabs and n - 1 gaps fill ContentWidth
        // exactly. Four tabs centre at -1.5, -0.5, 0.5 and 1.5 steps.
        var step = (Panels.ContentWidth + TabGap) / _menuObjects.Count;
        foreach (var (index, tab) in windowSwitcher.Children.Index())
            tab.Sized(step - TabGap, windowSwitcher.Size.Y).At((index - (_menuObjects.Count - 1) / 2f) * step, 0f);
    }
}
