/*
 * Builds the screens of the missions flow and joins each to the component that runs it. The
 * widgets come first, then a component that holds references to them, and then HandledBy sends the
 * clicks of the buttons below the screen to that component's OnClick. That handler tells buttons
 * apart by name, so renaming one here changes what its click does.
 */
namespace Vantage.Content;

/// <summary>The missions flow: main menu, lobby, briefing and exit dialog. Each screen hears its own buttons.</summary>
static class MissionsFlow
{
    const string Backdrop = "title-missions";

    public static void Build(Widget pages, Widget dialogs)
    {
        Widget lobby = pages.LobbyPage("Store", Backdrop);
        Briefing(dialogs);
        // The exit dialog is built first, as an argument, because the menu's quit button needs its
        // component.
        MainMenu(pages, ExitDialog(dialogs));
        MissionsLobby.Build(lobby, pages.Owner, dialogs.LoadBar());
    }

    static void MainMenu(Widget pages, ExitFps1 exit)
    {
        Widget page = pages.Title("Menu", Backdrop, "Firefights. Bombs. Hostages.");
        page.Button("PlayBtn", TitlePage.Column(10, 56), "Play", ButtonLook.Primary, Icons.Play);
        page.Button("ShopBtn", TitlePage.Column(-44, 36), "Shop", icon: Icons.Cart);
        page.Button("SettingBtn", TitlePage.Column(-88, 36), "Settings", icon: Icons.Gear);
        page.Button("RateBtn", TitlePage.Column(-132, 36, 0, 120), "Rate", ButtonLook.Quiet, Icons.Star);
        page.Button("ShareBtn", TitlePage.Column(-132, 36, 128, 120), "Share", ButtonLook.Quiet, Icons.Share);
        Button quit = page.QuitButton();
        quit.Owner.Name = "ExitBtn";
        // HandledBy reaches just the buttons that exist when it runs, so the page's own buttons,
        // the quit button included, must be made above this line.
        page.HandledBy(pages.Owner.Add(new MenuFps1 { menuFps1 = page.Owner }).OnClick, routed: false);
        // Attached after HandledBy, which with routed off removes click handlers before it adds
        // its own.
        quit.OnClick(exit.ShowExit);
        page.FlowTabs();
    }

    static ExitFps1 ExitDialog(Widget dialogs)
    {
        Dialog dialog = dialogs.Dialog("ExitDialog", "Leaving already?", 400, 192);
        dialog.Panel.LeavingNote();
        dialog.Panel.QuitButtons();
        ExitFps1 exit = dialogs.Owner.Add(new ExitFps1 { exitFps1 = dialog.Root.Owner });
        dialog.Root.HandledBy(exit.OnClick, routed: false);
        return exit;
    }

    static void Briefing(Widget dialogs)
    {
        Dialog dialog = dialogs.Dialog("Briefing", "Briefing", 400, 256, close: "CloseBtn");
        dialog.Panel.Button("PlayBtn", At.Bottom(0, 24, 208, 44), "Start", ButtonLook.Primary, Icons.Play);
        var briefing = new LevelInfoFps1
        {
            levelInfo = dialog.Root.Owner,
            task = dialog.Panel.Task(0, Icons.Hostage),
            task2 = dialog.Panel.Task(1, Icons.Soldier),
            slider = dialog.Root.LoadBar(),
        };
        // Runs last, so that the Start button and the dialog's close button are both covered.
        dialog.Root.HandledBy(dialogs.Owner.Add(briefing).OnClick, routed: false);
    }
}
