using Slots.Game.Data;
using Slots.Game.Progression.Menu;
using Slots.Game.Services.AB;
using Slots.Game.UI.Panels;

namespace Slots.Game.Tests.Menu;

/// <summary>
/// The real game booted on the headless host in bundle A or B (decided at once, without the
/// network check) and run through the loading screen until the main menu is up, with the log
/// lines written meanwhile.
/// </summary>
internal sealed class MenuWorld : TestWorld
{
    public MenuWorld(bool bundleB = true, bool openMenu = true)
        : base(new TestWorldOptions
        {
            Scene = true,
            AB = new ABSwitchSettings { EnableABNetworkCheck = false, AB_DisableNetworkCheck = bundleB ? ABBundleType.B : ABBundleType.A },
        })
    {
        if (UIManager.Templates.Find(MenuPanelTemplate.Name) == null)
        {
            MenuPanelTemplate.Register();
        }

        Host.Step();
        if (openMenu)
        {
            Assert.True(Host.RunUntil(() => UIManager.GetPanelByPanelName(PanelName.MenuPanel) != null, 10f), "the loading screen never opened the menu");
            Host.Step();
        }
    }

    public string[] Lines => Log.Texts;

    public MenuPanel Menu => UIManager.GetPanelByPanelName(PanelName.MenuPanel)!.GetComponent<MenuPanel>()!;

    /// <summary>True when a request to show the panel reached the panel manager: it was created, or its missing template was logged.</summary>
    public bool Reached(PanelName panel) =>
        UIManager.LoadedPanelDic.ContainsKey(panel)
        || Lines.Any(l => l.Contains("panel template not found: " + panel, StringComparison.Ordinal));

    /// <summary>True when the panel reached the panel manager or waits in its queue.</summary>
    public bool ReachedOrQueued(PanelName panel) => Reached(panel) || UIManager.needShowPanels.Contains(panel);
}
