/*
 * Lays out interface parts on one canvas and takes two pictures of it. The first shows a grid with
 * each icon above its name; that grid is then hidden and a dialog filled with sample controls
 * takes its place. Controls fills the left and upper part of the panel, and Figures adds the
 * readouts, the wrapped text and the list.
 */
namespace Vantage.Lab;

/// <summary>The icons and the parts that screens are made of.</summary>
sealed class KitAlbum() : Album("kit")
{
    public override void Shoot(Studio studio)
    {
        Canvas canvas = Layout.Canvas("Kit", Depths.Pages);
        canvas.Box("Backdrop", At.Fill(), Theme.Ink);
        Widget sheet = canvas.Group("Icons", At.Fill(16));
        sheet.Owner.Add(new Grid { CellSize = new(64, 74), Columns = 12 });
        // Reads public fields by reflection, so new icons appear by themselves. Each such field
        // has to be a static Icon, or the read or the cast below throws.
        foreach (System.Reflection.FieldInfo icon in typeof(Icons).GetFields())
        {
            Widget cell = sheet.Group(icon.Name, At.TopLeft(0, 0, 64, 72));
            cell.Icon(At.Top(0, 0, 48, 48), (Icon)icon.GetValue(null)!);
            cell.Text("Name", At.BottomRow(4, 16), icon.Name, Theme.Note.Centered.Sized(10));
        }
        studio.Snap("icons");

        sheet.Hidden();
        Dialog dialog = canvas.Dialog("Parts", "Parts", 608, 368);
        dialog.Root.Owner.SetActive(true);
        Controls(dialog.Panel);
        Figures(dialog.Panel);
        studio.Host.Run(0.5f);
        studio.Snap("parts");
    }

    static void Controls(Widget panel)
    {
        panel.Button("A", At.TopLeft(24, 72, 168, 48), "Primary", ButtonLook.Primary, Icons.Play);
        panel.Button("B", At.TopLeft(24, 128, 168, 36), "Secondary");
        // The tab's marker is switched on by hand, to show it as the open one.
        panel.Tab("C", At.TopLeft(24, 176, 168, 32), "Open tab", Icons.Map).Owner.Child("Selected").SetActive(true);
        panel.Toggle("D", At.TopLeft(24, 224, 48, 24), isOn: true);
        panel.Toggle("E", At.TopLeft(88, 224, 48, 24));
        panel.Field("F", At.TopLeft(24, 264, 168, 36), "Type here");
        panel.Setting("G", At.TopLeft(208, 72, 192, 48), "Setting").Slider.Value = 0.4f;
    }

    static void Figures(Widget panel)
    {
        (Slider bar, Label value) = panel.StatBar("H", At.TopLeft(216, 136, 176, 28), "Damage");
        (bar.Value, value.Text) = (0.7f, "70");
        panel.Purse("I", At.TopLeft(216, 176, 120, 32)).Text = "15000";
        panel.Paragraph(
            "J",
            At.TopLeft(216, 224, 176, 96),
            "Longer text wraps at spaces, and shrinks before it would clip."
        );
        Widget list = panel.List("K", At.TopRight(24, 72, 168, 272)).Content;
        // Cards are 56 apart and the last ends at 440, past the list's height of 272, so the
        // content is longer than its view.
        for (int entry = 0; entry < 8; entry++)
            list.Card("Entry", At.TopLeft(0, 56 * entry, 160, 48))
                .Text("Name", At.Fill(12), $"Entry {entry}", Theme.Heading);
    }
}
