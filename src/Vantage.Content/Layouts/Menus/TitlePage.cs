namespace Vantage.Content;

/// <summary>The first page of a flow: its picture, the game's name, and the tabs that lead to the other flows.</summary>
static class TitlePage
{
    public const float Margin = 48;

    /// <summary>The height of the note in a dialog that the player leaves by: two lines of body text.</summary>
    const float LeavingNoteRow = 40;

    static readonly (MenuFlow Flow, Icon Icon)[] tabs =
    [
        (MenuFlow.Sniper, Icons.Crosshair),
        (MenuFlow.Missions, Icons.Flag),
        (MenuFlow.Survival, Icons.Zombie),
    ];

    /// <summary>A place in the column of buttons under the name.</summary>
    public static At Column(float y, float height, float x = 0, float width = 248) =>
        At.Left(Margin + x, y, width, height);

    public static Widget Title(this Widget canvas, string name, string picture, string tagline)
    {
        Sprite page = canvas.Page(name);
        page.Named("Backdrop", At.Fill(), picture, PictureFit.Cover);
        page.Box("Shade", At.LeftColumn(0, 180), Theme.Ink.WithAlpha(0.94f))
            .Fading(Theme.Ink.WithAlpha(0.8f), across: true);
        page.Box("Fade", At.LeftColumn(180, 300), Theme.Ink.WithAlpha(0.8f))
            .Fading(Theme.Ink.WithAlpha(0), across: true);
        page.Logo(Column(112, 64, width: 360));
        page.Text(
            "Tagline",
            Column(66, 20, width: 360),
            tagline,
            Theme.Caption.Sized(12).In(Theme.Text.Shade(0.85f)).Shadowed
        );
        page.SavesFailingLine(At.BottomLeft(Margin, 56, 232, 24));
        return page;
    }

    /// <summary>Add them after the page's own buttons have been given their handler.</summary>
    public static void FlowTabs(this Widget page)
    {
        foreach ((int position, (MenuFlow flow, Icon icon)) in tabs.Index())
        {
            Button tab = page.Tab($"{flow}Tab", At.TopLeft(Margin + position * 122, 16, 120, 32), $"{flow}", icon);
            tab.Owner.Child("Selected").SetActive(flow == MenuFlows.Current);
            tab.OnClick(() => MenuFlows.Switch(flow));
        }
    }

    /// <summary>The game's name, led by a crosshair; 360 x 64.</summary>
    public static void Logo(this Widget parent, At at)
    {
        Widget logo = parent.Group("Logo", at);
        logo.Icon(At.Left(0, 0, 52, 52), Icons.Crosshair, Theme.Amber);
        logo.Text("Name", At.Fill(62, 0, 0, 0), "Vantage", Theme.Display.Sized(54).Shadowed);
    }

    public static Button QuitButton(this Widget page) =>
        page.IconButton("Quit", At.TopRight(16, 16, 32, 32), Icons.Exit, ButtonLook.Quiet);

    /// <summary>
    /// What the player is told on leaving: that his progress is saved, while that is true, and then more. With no more
    /// to say, the panel closes up the note's row while saves fail, keeping its top where it was.
    /// </summary>
    public static Label LeavingNote(this Widget panel, string more = "")
    {
        string saved = $"Your progress is saved. {more}".TrimEnd();
        Label note = panel.Text("Note", At.TopRow(68, LeavingNoteRow, 24), saved, Theme.Body.Wrapped);
        if (more != "")
            return note.EachFrame(note => note.Text = Preferences.SavesFailing ? more : saved);

        (Vector2 size, Vector2 place, Vector2 row) = (panel.Size, panel.Position, new(0, LeavingNoteRow));
        panel.EachFrame(panel =>
        {
            bool failing = Preferences.SavesFailing;
            note.Owner.SetActive(!failing);
            (panel.Size, panel.Position) = failing ? (size - row, place + row / 2) : (size, place);
        });
        return note;
    }

    /// <summary>"Quit the game?", with its two buttons.</summary>
    public static (Button Rate, Button Exit) QuitButtons(this Widget panel) =>
        (
            panel.Button("Rate", At.BottomLeft(24, 24, 168, 40), "Rate us", icon: Icons.Star),
            panel.Button("Exit", At.BottomRight(24, 24, 168, 40), "Quit", ButtonLook.Danger, Icons.Exit)
        );
}
